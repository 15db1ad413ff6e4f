using Lumo.Content.Screens;
using Missions;

namespace Lumo.Content.Races;

/// <summary>Marks the gate to pass on the minimap, at the rim while it is far away.</summary>
sealed class NextGateMarker(Vector3[] gates) : Component
{
    public static SceneObject Build(Course course)
    {
        var icon = MapIcons.Of(Icons.Flag, Theme.Good, "Next gate");
        icon.KeepsToEdge = true;
        return new SceneObject("Next gate").With(new NextGateMarker(course.Gates), icon);
    }

    protected override void OnFrame() => Owner.Position = gates[MissionManager.TheNextDestination];
}
