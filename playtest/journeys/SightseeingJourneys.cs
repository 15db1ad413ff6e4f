/*
 * Walks the player a few metres into five districts of the city, tilts the camera and records a
 * view of each, failing if the ground is not level on the way.
 */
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
            ("downtown", new(13, Kerb, -38, 2), 4),
            ("market", new(-139, Kerb, -80, 270), 5),
            ("old-quarter", new(-140, Kerb, 80, 282), 2),
            ("park", new(204, Kerb, -78, 104), 8),
            ("harbour", new(-38.5f, 0, -327, 268), 2),
        ];

        pilot.Start(SceneNames.City);
        Vector2 middle = Display.Size / 2, lookUp = new(0, 55);
        foreach (var (view, from, metres) in walks)
        {
            pilot.StandAt(from).WalkTo(from.Offset(0, 0, metres).Position).Drag(middle, middle + lookUp).Wait(0.5f).View(view);
            // Ending more than 5 cm above or below the start means a step up or a drop off the
            // kerb.
            Assert.Equal(from.Position.Y, pilot.Player.Position.Y, 0.05f);
        }
    }
}
