using Lumo.Kits.Minimap;

namespace Lumo.Playtest;

/// <summary>What the player does with the two maps.</summary>
public static class MapMoves
{
    extension(Pilot pilot)
    {
        public SceneObject MapEye => World.Get<PhysicalMapCameraController>().physicalMapCamera.Owner;

        /// <summary>Opens the physical map, and waits for its markers.</summary>
        public Pilot OpenMap() => pilot.Tap(Key.M)
            .Until("the markers show", () => World.Find<PhysicalMapItemProperties>() is not null).Frames(2);

        public Pilot UntilMapIsLeft() =>
            pilot.Until("the view is the player's again", () => !pilot.MapEye.Active, within: 2).Frames();

        /// <summary>The pixel at which the pin of a teleport point shows.</summary>
        public Vector2 PinOf(string place) => World.Named($"{place} pin")!.Rect.ScreenArea.Centre;

        /// <summary>Double-clicks the minimap where it shows a point of the world.</summary>
        public Pilot AskTheWayTo(Vector3 point) => pilot.ClickAt(World.Get<MinimapView>().ToScreen(point)).Tap(Key.MouseLeft);
    }
}
