/*
 * Builds each race of the city and ties its parts together. AddTo makes one fireworks pool for all
 * races, runs AddRace for each course, and then makes a second pass that gives every manager the
 * full list of zones, which can exist only once the last race is built. AddRace joins the rings,
 * the offer card, the race screens and the start zone through a MissionManager and a
 * MissionTrigger that refer to each other.
 */
using Lumo.Content.Maps;
using Lumo.Content.Screens;
using Lumo.Content.Templates;
using Lumo.Game.Races;
using Missions;

namespace Lumo.Content.Races;

/// <summary>Puts every course into the city, with its zone, its gates and its screens.</summary>
public static class CityRaces
{
    /// <summary>
    /// Splits the rings into those handed over as active and the rest: Street's 12 gates give 2 and
    /// 10. A course needs at least this many gates, or the ranges below throw.
    /// </summary>
    const int RingsInSight = 2;
    public const float FireworkHeight = 14;

    /// <summary>Metres to the right of the finish and beyond it: ahead of a winner who is still moving.</summary>
    public static readonly Vector2[] FireworkSpots = [new(-4, 46), new(5, 54), new(-5, 68), new(4, 80), new(-22, 60), new(22, 60)];

    public static void AddTo(Scene scene)
    {
        var fireworks = Fireworks.AddPool(scene, FireworkSpots.Length, FireworkHeight);
        // Collected into an array at once, because the loop below goes through the zones
        // repeatedly and a lazy query would build the races again each time.
        MissionTrigger[] zones = [.. Courses.All.Select(course => AddRace(scene, course, fireworks))];
        foreach (var zone in zones)
        {
            zone.missionManager.missionTriggers = [.. zones.Select(each => each.Owner)];
        }
    }

    /// <summary>Its manager hides no other race's zone until it is told of them.</summary>
    public static MissionTrigger AddRace(Scene scene, Course course, FireworksPool fireworks)
    {
        // The race and its course start inactive. The zone and the offer's canvas are therefore
        // added to the scene itself further down, not under the race, so that they do not depend
        // on it being active.
        var race = scene.Add(new SceneObject(course.Name) { Active = false }).With(new SoundSource { Clip = Sounds.Gate });
        var environment = race.AddChild(new SceneObject("Course") { Active = false });
        SceneObject[] rings = [.. course.Gates.Index().Select(gate => RaceGates.Add(environment, course, gate.Index))];
        environment.AddChild("Next gate").With(new NextGateMarker(course.Gates))
            .Add(MapIcons.Of(Icons.Flag, Theme.Good, "Next gate")).KeepsToEdge = true;
        var finish = course.GateAt(rings.Length - 1);
        // How far the firework spots lie under the finish, at most 14 / 3, about 4.67. Street's
        // finish at 2.5 puts them at ground level; Rooftop's at 11 puts them at about 6.33.
        var below = MathF.Min(finish.Position.Y, FireworkHeight / 3);

        var offer = new RaceOffer(course);
        var screens = new RaceScreens(race, course);
        var zone = scene.Add(StartZone.Build(course));
        scene.Add(offer.Canvas.Owner);
        // The manager comes first with the bare zone object, as the trigger needs a manager to
        // point to. The warnings come last, as they read the finished trigger.
        var manager = race.Add(new MissionManager
        {
            missionReward = course.Prize,
            missionEnv = environment,
            missionTriggers = [zone],
            missionActiveGates = rings[..RingsInSight],
            missionInactiveGates = rings[RingsInSight..],
            missionStartPoint = race.AddChild("Start line", course.Start.Line),
            missionStartPanel = offer.Start.Card,
            outOfMissionCanvas = offer.Canvas,
            countdownPanel = screens.Countdown,
            timer = screens.Clock,
            winMissionPanel = screens.Won,
            winPanelOkButton = screens.Collect,
            winPanelEarnedMoneyText = screens.Prize,
            losePanel = screens.Lost,
            loseMissionPanel = screens.Lost,
            losePanelOkButton = screens.GiveUp,
            fireworkPool = fireworks,
            fireworksPositions =
                [.. FireworkSpots.Select(spot => race.AddChild("Firework spot", finish.Offset(spot.X, -below, spot.Y)))],
        });

        // Exactly one of the two is null, so the hint card reaches the trigger through one pair of
        // fields only. For Rooftop, which is flown, walkers is null and flyOnly is the hint.
        var (walkers, flyOnly) = course.IsFlown ? (null, offer.Hint) : (offer.Hint, (RaceOffer.Page?)null);
        var trigger = zone.Add(new MissionTrigger
        {
            missionManager = manager,
            isFlyVehicleMission = course.IsFlown,
            missionStartCanvas = offer.Canvas,
            missionStartPanel = offer.Start.Card,
            missionStartButton = offer.StartButton,
            missionRewardTextInMissionStartPanel = offer.Start.Prize,
            missionInfoForPlayerPanel = walkers?.Card,
            missionRewardTextInMissionForPlayerStartPanel = walkers?.Prize,
            missionInfoForOnlyFlyVehiclePanel = flyOnly?.Card,
            missionRewardTextInMissionForOnlyFlyVehicleStartPanel = flyOnly?.Prize,
        });
        offer.AddWarnings(trigger);
        return trigger;
    }
}
