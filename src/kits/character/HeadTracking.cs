namespace Lumo.Kits.Character;

/// <summary>Turns a figure's head, and its chest a little, the way that a viewer looks, as far as a neck allows.</summary>
public sealed class HeadTracking(Figure figure, int head, int chest, SceneObject viewer) : Component
{
    const float WidestTurn = 65, GiveUpTurn = 110, SteepestNod = 30;
    const float ChestShare = 0.3f, NodShare = 0.5f;
    const float Rate = 6;

    Vector3 angles;

    protected override void OnFrame()
    {
        var view = viewer.Rotation.Angles();
        var turn = Maths.Turn(Owner.Forward.Heading(), view.Y);
        var wanted = MathF.Abs(turn) > GiveUpTurn
            ? Vector3.Zero
            : new Vector3(Math.Clamp(view.X * NodShare, -SteepestNod, SteepestNod), Math.Clamp(turn, -WidestTurn, WidestTurn), 0);
        Show(Vector3.Lerp(angles, wanted, Maths.Decay(Rate, Clock.Delta)));
    }

    protected override void OnDisabled() => Show(Vector3.Zero);

    void Show(Vector3 turned)
    {
        angles = turned;
        figure.Turn(chest, angles * ChestShare);
        figure.Turn(head, angles * (1 - ChestShare));
    }
}
