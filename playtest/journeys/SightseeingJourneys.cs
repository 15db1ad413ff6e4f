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
            ("downtown", new(55.2f, Kerb, 60, 0), 12),
            ("market", new(-139, Kerb, -80, 270), 5),
            ("old-quarter", new(-139, Kerb, 76, 278), 9),
            ("park", new(206, Kerb, -82, 88), 12),
            ("harbour", new(-44, 0, -286, 238), 14),
        ];

        pilot.Start(SceneNames.City);
        foreach (var (view, from, metres) in walks)
        {
            pilot.StandAt(from).WalkTo(from.Offset(0, 0, metres).Position).Wait(0.5f).View(view);
            Assert.Equal(from.Position.Y, pilot.Player.Position.Y, 0.05f);
        }
    }
}
