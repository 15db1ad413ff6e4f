using Lumo.Content.City;
using Lumo.Kits.Minimap;
using Lumo.Kits.Traffic;

namespace Lumo.Playtest;

/// <summary>Finding the way as a player does: by the minimap's route, and by stepping out in front of a car.</summary>
public static class WayMoves
{
    /// <summary>Metres from a route's end at which it counts as followed.</summary>
    const float Arrived = 4;

    /// <summary>Metres of a lane that a car must have before it to be hailed, and how far off its line it may be.</summary>
    const float Stretch = 30, OnTheLine = 1;

    extension(Pilot pilot)
    {
        public RouteGuide Route => World.Get<RouteGuide>();

        /// <summary>
        /// Opens the large minimap, double-clicks a place on it, as a player does on its marker, and closes it again once the
        /// route is drawn.
        /// </summary>
        public Pilot AskTheWay(Vector3 place) => pilot.Tap(Key.N).Wait(0.6f).AskTheWayTo(place)
            .Until("the route is drawn", () => pilot.Route.IsGuiding && pilot.Route.Points.Length > 1).Tap(Key.N).Wait(0.6f);

        /// <summary>
        /// The route as the minimap draws it now, turned as it is, read back into points of the street beyond the traveller.
        /// </summary>
        public Vector3[] RouteAhead()
        {
            var view = World.Get<MinimapView>();
            var strokes = view.Owner.AllBelow<Image>().Where(image => image.Owner.Name == "Stroke" && image.Fade > 0).ToArray();
            return [.. strokes.Select(stroke => view.ToGround(End(stroke.Rect)))];

            // A stroke runs along its length from its start to its end, and its round ends stand out by half its width.
            static Vector2 End(UiRect stroke) => stroke.ToScreen(new Vector2((stroke.Size.X - stroke.Size.Y) / 2, 0));
        }

        /// <summary>Whether the player's arrow points straight up the minimap in its corner, where the way ahead is up.</summary>
        public bool SeesTheWayAheadUp()
        {
            var view = World.Get<MinimapView>();
            var sprite = pilot.Player.Get<MinimapItem>().Sprite;
            var arrow = view.ItemLayer.AllBelow<Image>().Last(image => image.Fade > 0 && image.Sprite == sprite);
            var pointed = arrow.Rect.ToScreen(Vector2.UnitY) - arrow.Rect.ToScreen(Vector2.Zero);
            return view.Follows is not null && Vector2.Dot(Vector2.Normalize(pointed), Vector2.UnitY) > 0.999f;
        }

        /// <summary>Walks the minimap's route to where it leaves the roads, from where its goal is in sight.</summary>
        public Pilot WalkTheRoute()
        {
            foreach (var point in pilot.RouteAhead().SkipLast(1))
            {
                pilot.WalkTo(point, closeTo: 1.5f, within: 60);
            }

            return pilot;
        }

        /// <summary>
        /// Drives the minimap's route to where it leaves the roads and stops there, or rolls on after so many seconds.
        /// </summary>
        public Pilot DriveTheRoute(float mph = 30, float seconds = float.PositiveInfinity)
        {
            var (way, until) = (pilot.RouteAhead()[..^1], Clock.Now + seconds);
            return pilot.DriveAlong(way, mph, stop: seconds == float.PositiveInfinity,
                until: () => Vector3.Distance(pilot.Player.Position.Flat(), way[^1]) < Arrived || Clock.Now > until);
        }

        /// <summary>
        /// Waits on the pavement for a car coming up the street, walks out into its lane before it, faces it, and gets in
        /// once it has stopped. A robot taxi, which talks instead, is let by.
        /// </summary>
        public TrafficCar HailOnFoot(float within = 120)
        {
            var until = Clock.Now + within;
            while (true)
            {
                TrafficCar? car = null;
                pilot.Until("a car comes up a street nearby", () => (car = Coming(pilot)) is not null, until - Clock.Now);
                var spot = InLaneBefore(car!, Lead);
                pilot.Press(Key.Shift).WalkUntil("the player stands in the car's way",
                    () => Vector3.Distance(pilot.Player.Position.Flat(), spot) < 0.8f || !car!.Exists() || HasPassed(car, spot),
                    () => spot, within: 15).Release(Key.Shift);
                if (car!.Exists() && !HasPassed(car, spot))
                {
                    pilot.Until("the car stops", () => !car.Exists() || car.Body().Velocity.Length() < 0.3f, within: 10);
                    pilot.WalkUntil("the car offers to be got into",
                        () => (pilot.Hub.currCar == car.Owner && pilot.Hub.interactButton.Owner.Active) || !car.Exists(),
                        () => car.Owner.Position, within: 10);
                    if (car.Exists())
                    {
                        return car;
                    }
                }
            }
        }
    }

    /// <summary>Metres before a car at which the player steps into its way.</summary>
    const float Lead = 16;

    static bool HasPassed(TrafficCar car, Vector3 spot) => Vector3.Dot(spot - car.Owner.Position.Flat(), car.Owner.Forward) < 3;

    static TrafficCar? Coming(Pilot pilot)
    {
        var me = pilot.Player.Position;
        foreach (var car in pilot.Traffic.Cars)
        {
            var ahead = InLaneBefore(car, Lead);
            if (car.Owner.Tag == Tags.TrafficCar && ahead != default && Vector3.Distance(ahead, me.Flat()) < 25
                && car.Body().Velocity.Length() > 3)
            {
                return car;
            }
        }

        return null;
    }

    /// <summary>A point of the car's lane that far before it, or none when the lane doesn't run straight that far.</summary>
    static Vector3 InLaneBefore(TrafficCar car, float metres)
    {
        foreach (var lane in RoadNetwork.Lanes)
        {
            var (start, end) = (lane.Points[0], lane.Points[^1]);
            var along = (end - start).Unit();
            var travelled = Vector3.Dot(car.Owner.Position - start, along);
            var aside = Vector3.Distance(car.Owner.Position.Flat(), (start + along * travelled).Flat());
            if (lane.Road.IsStraight && Vector3.Dot(car.Owner.Forward, along) > 0.9f && travelled > 0
                && Vector3.Dot(end - car.Owner.Position, along) > Stretch && aside < OnTheLine)
            {
                return (start + along * (travelled + metres)).Flat();
            }
        }

        return default;
    }

    static Body Body(this TrafficCar car) => car.Owner.Get<Body>();
}
