using Core;
using Lumo.Content.City;

namespace Lumo.Playtest;

public static class SightseeingJourneys
{
    /// <summary>A few steps towards the sight of each district, with nothing in the way.</summary>
    [Journey]
    public static void WalkIntoEveryDistrict(Pilot pilot)
    {
        const float Kerb = Island.KerbHeight;
        (string View, Place From, float Metres)[] walks =
        [
            ("downtown", new(34, Kerb, -22, 20), 6),
            ("market", new(-139, Kerb, -80, 270), 5),
            ("old-quarter", new(-104, Kerb, 71.2f, 271), 16),
            ("park", new(172, Kerb, -80, 90), 8),
            ("harbour", new(-16, 0, -291, 240), 14),
        ];

        pilot.Start(SceneNames.City);
        foreach (var (view, from, metres) in walks)
        {
            pilot.StandAt(from).WalkTo(from.Offset(0, 0, metres).Position).Wait(0.5f).View(view);
            Assert.Equal(from.Position.Y, pilot.Player.Position.Y, 0.05f);
        }
    }
}
