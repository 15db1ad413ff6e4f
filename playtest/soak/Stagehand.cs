/*
 * Puts the player straight into situations by moving them, setting game state or pressing the keys
 * that a place calls for. Soak draws one of the acts whose condition holds, and that condition is
 * what guarantees the hub or vehicle which the method then uses without a test. To board, visit a
 * zone or meet someone, Choose finds a target by novelty, a spot is worked out at or beside it,
 * and the pilot carries the player there only if IsFree finds room.
 */
using Core;
using Lumo.Content.City;
using Missions;

namespace Lumo.Playtest;

/// <summary>
/// Brings about what random input would need hours to stumble on: it puts the player at a vehicle, a zone or a person, and
/// hands out money and mishaps. It only ever moves a player who is at the controls.
/// </summary>
sealed class Stagehand(Pilot pilot, Dice dice, Coverage coverage)
{
    const float HeadRoom = 1.2f;

    public Act[] Acts =>
    [
        new("boarding", 12, Board, () => Situation.IsOnFoot),
        new("getting out", 2, GetOut, () => Situation.IsPlaying && pilot.Hub.InVehicle),
        new("visiting a zone", 10, VisitZone, () => Situation.IsPlaying),
        new("going to a race", 2, GoToARace, () => Situation.IsPlaying && pilot.Hub.Vehicle is not { Kind: RideKind.Boat }),
        new("passing gates", 25, PassGates, () => Situation.IsPlaying && NextGate is not null),
        new("meeting someone", 2, Meet, () => Situation.IsPlaying && pilot.Hub.Vehicle is not { Kind: RideKind.Boat }),
        new("picking something up", 3, PickUp, () => Situation.IsOnFoot),
        new("calling up a vehicle", 1.5f, CallUp, () => Situation.IsOnFoot),
        new("talking on", 60, TalkOn, () => World.Find<DialogueUiController>() is { Conversation.IsActive: true }),
        new("an early ad break", 0.5f, HastenAdBreak, () => Situation.IsPlaying),
        new("a long fall", 0.7f, () => pilot.Carry(Situation.Carrier.Place.Offset(0, 45, 0)).Wait(2), () => Situation.IsOnFoot),
        new("running dry", 0.7f, Drain, () => Situation.IsPlaying && pilot.Hub.InVehicle),
        new("a windfall", 0.5f, () => Currency.IncreaseMoney(dice.Below(8) * 10000)),
        new("a present", 4, GiveAVehicle, () => SceneFlow.CurrentName == SceneNames.Menu),
        new("heading for the city", 2.5f, HeadForTheCity, () => Situation.Hub is null),
    ];

    static Collider? NextGate => World.Find<ReachDestinationEventHandler>()?.Owner.Get<Collider>();

    void Board()
    {
        if (Choose("boardings tried", Situation.Vehicles(), ModelOf) is not { } chosen)
        {
            return;
        }

        var door = chosen.Find<Rideable>()?.ExitPoint.Position ?? chosen.ToWorld(new Vector3(-1.6f, 0, 0));
        if (IsFree(door))
        {
            // Points from the vehicle out to the door. For a door at local X = -1.6 the sign is
            // -1, so side is the vehicle's left, and the player, set to face -side, looks at the
            // vehicle.
            var side = chosen.Right.Flat().Unit() * MathF.Sign(chosen.ToLocal(door).X);
            // Keys held over from an earlier act would carry the player off before E is pressed.
            pilot.Send(InputEvent.ReleaseAll);
            pilot.Carry(new Place(door, (-side).Heading())).Press(Key.W).Wait(0.2f).Release(Key.W).Hold(Key.E, 0.2f);
        }
    }

    void GetOut() => pilot.Release(Key.W, Key.Space).Hold(Key.F, 1);

    /// <summary>A zone is any trigger that something listens to.</summary>
    void VisitZone()
    {
        var afloat = pilot.Hub.Vehicle is { Kind: RideKind.Boat };
        Collider[] zones =
        [
            .. World.All<Collider>().ToArray().Where(zone => zone is { IsTrigger: true, IsRunning: true }
                && KindOf(zone) is not null && !zone.Owner.IsWithin(Situation.Carrier)
                && (!afloat || zone.Bounds.Min.Y < Island.WaterLevel)),
        ];
        if (Choose("zones visited", zones, zone => KindOf(zone)!) is { } chosen && FloorOf(chosen.Bounds, afloat) is var floor
            && IsFree(floor))
        {
            pilot.Carry(new Place(floor, dice.Between(0, 360))).Wait(dice.Between(0, 1.5f));
        }
    }

    void GoToARace()
    {
        var zone = dice.Pick(Places.RaceStarts).Place;
        if (IsFree(zone.Position))
        {
            pilot.Send(InputEvent.ReleaseAll).Carry(zone).Wait(0.3f).Tap(Key.Enter);
        }
    }

    void PassGates()
    {
        // The gate is read again on each turn, as is whether play goes on, for a pass may end the
        // race or bring up another gate. A throw of 0 passes none.
        for (var left = dice.Below(12); left > 0 && Situation.IsPlaying && NextGate is { } gate; left--)
        {
            pilot.Carry(new Place(FloorOf(gate.Bounds, afloat: false), gate.Owner.Rotation)).Wait(0.1f);
        }
    }

    /// <summary>On foot it is a greeting or a bump, and in a vehicle a hit.</summary>
    void Meet()
    {
        var people = World.All<Animator>().ToArray().Where(person => person.Owner != pilot.Player).ToArray();
        if (Choose("people met", people, person => person.Owner.Tag == "" ? person.Owner.Name : person.Owner.Tag)
            is not { } chosen)
        {
            return;
        }

        var driving = pilot.Hub.InVehicle;
        // The start lies behind the person's spot along a random heading, so the player faces
        // them. In a vehicle, 6 units at speed 16 take under 0.4 seconds, well within the 0.7 for
        // which W is held.
        var place = new Place(chosen.Owner.Position, dice.Between(0, 360)).Offset(0, 0, driving ? -6 : -1.5f);
        if (IsFree(place.Position))
        {
            pilot.Carry(place, speed: driving ? 16 : 0).Hold(Key.W, 0.7f).Tap(Key.E);
        }
    }

    void PickUp()
    {
        var items = World.All<PickupItem>().ToArray().Where(item => !item.Owner.IsWithin(pilot.Player)).ToArray();
        if (Choose("pickups visited", items, item => item.Owner.Name) is { } chosen)
        {
            pilot.Carry(new Place(chosen.Owner.Position + Vector3.Up * 1.7f)).Wait(0.7f);
        }
    }

    void CallUp()
    {
        pilot.Tap(Key.V).Frames(10);
        // Takes whatever the pointer can work after V, not only what V opened; with nothing there
        // the act ends.
        if (Situation.Widgets() is { Length: > 0 } cards)
        {
            pilot.Click(dice.Pick(cards)).Frames(10);
        }
    }

    void TalkOn()
    {
        for (var left = dice.Below(12); left > 0; left--)
        {
            pilot.Tap(Key.Enter).Frames(dice.Below(10));
        }
    }

    static void HastenAdBreak()
    {
        var timer = World.Find<AdTimerManager>();
        // Adding the difference leaves warningTime + 1 whatever was left before: with a warning of
        // 5 and 100 remaining it adds -94, which leaves 6.
        timer?.AddTimeToTimer(timer.warningTime + 1 - timer.GetRemainingTime());
    }

    /// <summary>Only where no shop is open to be surprised by it.</summary>
    void GiveAVehicle() => Catalogue.MarkBought(dice.Pick(Catalogue.Offers).Model.ToString());

    void Drain()
    {
        var tank = pilot.Hub.Vehicle switch
        {
            V_CarControl car => car.FuelSystem,
            v_helicopter_control helicopter => helicopter.FuelSystem,
            _ => null,
        };
        // A trace and not zero, so that the game's own running uses up the last of it and meets
        // the empty tank by itself.
        tank?.CurrentFuelAmount = 0.01f;
    }

    void HeadForTheCity()
    {
        new WayOut(pilot, dice).ToTheMenu();
        if (pilot.CanReach("City"))
        {
            pilot.Click("City").Wait(1.5f);
        }
    }

    static string ModelOf(SceneObject vehicle) => vehicle.Find<VehicleControl>()?.DisplayName ?? vehicle.Tag;

    static string? KindOf(Collider zone) => zone.Owner.Find<ITriggerListener>()?.GetType().Name;

    /// <summary>
    /// Afloat, the spot is the centre at water level. Otherwise a ray from the centre goes down
    /// half the zone's height and 1.2 more: a zone 4 high centred at 2 is searched down to -1.2.
    /// With no floor in reach the centre itself serves.
    /// </summary>
    static Vector3 FloorOf(Bounds zone, bool afloat) =>
        afloat ? zone.Centre with { Y = Island.WaterLevel }
        : PhysicsWorld.Ray(zone.Centre, Vector3.Down, zone.Size.Y / 2 + HeadRoom, out var floor, triggers: false) ? floor.Point
        : zone.Centre;

    /// <summary>Each kind is as likely as its novelty, however many there are of it.</summary>
    T? Choose<T>(string subject, T[] candidates, Func<T, string> kindOf)
        where T : class
    {
        // Pick reads the last element as its fallback, so an empty list would throw.
        if (candidates.Length == 0)
        {
            return null;
        }

        var kind = dice.Pick([.. candidates.GroupBy(kindOf)], group => coverage.Novelty(subject, group.Key));
        // Counted at the choice, before the caller tests the place, so a blocked try counts as
        // well.
        coverage.Count(subject, kind.Key);
        return dice.Pick<T>([.. kind]);
    }

    bool IsFree(Vector3 floor)
    {
        // A vehicle needs more room: its probe reaches from 0.2 to 2.2 above the floor, that of a
        // walker from 1.0 to 1.4. The carrier's own body is ignored, or it could block a short
        // move by itself.
        var (radius, own) = (pilot.Hub.InVehicle ? HeadRoom - 0.2f : 0.2f, Situation.Carrier.Get<Body>());
        return !PhysicsWorld.Touches(floor + Vector3.Up * HeadRoom, radius, triggers: false, ignore: own);
    }
}
