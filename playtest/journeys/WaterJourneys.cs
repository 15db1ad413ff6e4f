/*
 * Checks that the pond turns away both a descending helicopter and a walking player. The
 * helicopter part comes first and ends with the player getting out, since the second part needs
 * them on foot.
 */
using Core;
using Lumo.Content.City;

namespace Lumo.Playtest;

public static class WaterJourneys
{
    static readonly Vector3 PondMiddle = Landmarks.Pond.Plot.Centre with { Y = Island.KerbHeight };

    [Journey]
    public static void NeitherTheHelicopterNorThePlayerCanStandOnThePond(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var helicopter = World.Get<v_helicopter_control>();
        var pad = Places.Helipad.Place.Position;
        // Climbs above the pad first, so that the engine is running when the craft is set down in
        // the air over the pond.
        pilot.Board(helicopter.Owner).FlyHelicopter([pad + Vector3.UnitY * 8], reach: 1).Carry(new Place(PondMiddle + Vector3.UnitY * 8));
        pilot.Press(Key.Shift).Until("the helicopter is home", () => Vector3.Distance(helicopter.Owner.Position, pad) < 1, within: 30)
            .Until("the engine stops", () => helicopter.EngineForce <= 0).Release(Key.Shift);
        Assert.Equal(helicopter, pilot.Hub.Vehicle);
        pilot.Leave();

        // The middle of the pond's +Z edge; yaw 180 then faces the player towards the water.
        var shore = PondMiddle + new Vector3(0, 0, Landmarks.Pond.Depth / 2);
        pilot.StandAt(new Place(shore, 180));
        var before = pilot.Player.Position;
        pilot.WalkUntil("the player is brought out", () => Vector3.Distance(pilot.Player.Position, before) > 8, () => PondMiddle)
            .Wait(1.5f).View("out-of-the-pond");
        // Having moved 8 m could also mean crossing the pond, so Z must show that they came out on
        // the side they entered from.
        Assert.True(pilot.Hub.OnFoot && pilot.Player.Position.Z > shore.Z, $"The player is at {pilot.Player.Position}.");
        Assert.Equal(Island.KerbHeight, pilot.Player.Position.Y, tolerance: 0.05f);
    }
}
