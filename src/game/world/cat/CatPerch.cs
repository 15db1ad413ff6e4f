namespace Lumo.Game.CatRescue;

/// <summary>Lets the cat climb down from the player's head in a vehicle, where the roof leaves it no room.</summary>
public sealed class CatPerch : Component
{
    const float Speed = 1.5f;

    public required vVehicleUser player;

    /// <summary>From the place on the head.</summary>
    public required Vector3 lap;

    float down;

    protected override void OnFrame()
    {
        var wanted = player.InVehicle ? 1 : 0;
        if (down != wanted)
        {
            down = Maths.Approach(down, wanted, Speed * Clock.Delta);
            Owner.LocalPosition = lap * down;
        }
    }
}
