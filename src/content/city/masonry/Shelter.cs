namespace Lumo.Content.City;

/// <summary>Stops the rain while the main camera is under one of the roofs that vehicles drive beneath.</summary>
internal sealed class Shelter(Atmosphere weather, Bounds[] rooms) : Component
{
    readonly float rainOutside = weather.Rain;

    protected override void OnLateFrame() => weather.Rain = rooms.HoldTheCamera() ? 0 : rainOutside;
}
