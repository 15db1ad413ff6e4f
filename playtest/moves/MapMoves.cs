using Lumo.Kits.Minimap;

namespace Lumo.Playtest;

/// <summary>What the player does with the two maps.</summary>
public static class MapMoves
{
    extension(Pilot pilot)
    {
        public SceneObject MapEye => World.Get<PhysicalMapCameraController>().physicalMapCamera.Owner;

        /// <summary>Opens the physical map, and waits for its camera to arrive overhead.</summary>
        public Pilot OpenMap() => pilot.Tap(Key.M).UntilMapIsUp();

        public Pilot UntilMapIsUp()
        {
            var overhead = World.Get<PhysicalMapCameraController>().mapCameraPosition;
            return pilot.Until("the map's camera is overhead",
                () => Vector3.Distance(pilot.MapEye.LocalPosition, overhead.LocalPosition) < 0.01f).Frames(2);
        }

        public Pilot UntilMapIsLeft() =>
            pilot.Until("the view is the player's again", () => !pilot.MapEye.Active, within: 2).Frames();

        /// <summary>The pixel at which the pin of a teleport point shows.</summary>
        public Vector2 PinOf(string place) => World.Named($"{place} pin")!.Rect.ScreenArea.Centre;

        /// <summary>Whether a stroke of the route shows within the minimap in its corner.</summary>
        public bool SeesTheRouteOnTheCornerMap()
        {
            var view = World.Get<MinimapView>();
            var corner = view.Rect.ScreenArea;
            return view.Follows is not null && view.Owner.AllBelow<Image>().Any(stroke => stroke.Owner.Name == "Stroke" &&
                stroke.Fade > 0 && Canvas.Shows(stroke.Owner) && corner.Contains(stroke.Rect.ScreenArea.Centre));
        }

        /// <summary>Whether the minimap, wherever it is, shows a badge with that picture.</summary>
        public bool MinimapShows(Sprite sprite) => World.Get<MinimapView>().ItemLayer.AllBelow<Image>()
            .Any(badge => badge.Sprite == sprite && badge.Fade > 0 && Canvas.Shows(badge.Owner));

        /// <summary>Double-clicks the minimap where it shows a point of the world.</summary>
        public Pilot AskTheWayTo(Vector3 point) => pilot.ClickAt(World.Get<MinimapView>().ToScreen(point)).Tap(Key.MouseLeft);
    }
}
