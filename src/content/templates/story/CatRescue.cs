using Lumo.Content.City;
using Lumo.Content.Dialogues;
using Lumo.Content.Maps;
using Lumo.Content.Models;
using Lumo.Content.Screens;
using Lumo.Game.CatRescue;
using Missions.SadGirlMission;

namespace Lumo.Content.Templates;

/// <summary>The side mission in the park: the girl, the trail to her cat on the pavilion's roof, and the fireworks.</summary>
public static class CatRescue
{
    const float TalkingDistance = 1.9f;

    /// <summary>
    /// Metres from her middle that nobody comes closer: at arm's length she is small enough to vanish behind whoever talks to
    /// her, and well inside <see cref="TalkingDistance"/>.
    /// </summary>
    const float Reach = 0.85f;

    /// <summary>Metres above her sign at which the beacon over her begins, so that it never hides her face.</summary>
    const float SignClearance = 0.6f;

    const uint MissionLight = 0xF59BFF;

    /// <summary>Metres up at which the light over the steps begins, so that it hides nothing from one who climbs them.</summary>
    const float OverHead = 3;

    /// <summary>Of the prints round the girl: in metres, clear of a player who talks to her, and in corners.</summary>
    const float RingRadius = 2.6f;

    const int RingSteps = 10;

    /// <summary>Metres from the walls of the pavilion to the prints that go round it.</summary>
    const float WayRound = 3;
    public const int FireworkCount = 10;
    public const float FireworkRing = 15, FireworkHeight = 4.8f;

    // From the joints that carry him.
    static readonly Vector3 OnTheHead = new(0, 0.3f, -0.01f), OnTheLap = new(0, -0.52f, 0.27f), InTheArms = new(0.1f, 0, 0.3f);

    /// <summary>
    /// The way that the cat took: once round the girl, so that some of it lies in view from whichever side the player talks to
    /// her, and then off to the steps and up onto the roof.
    /// </summary>
    public static IReadOnlyList<Vector3> Trail { get; } =
    [
        .. RoundTheGirl(),
        Places.Girl.Place.Offset(-5, 0, -4).Position,
        PavilionSteps.Foot.Offset(-1.5f, 0, -7).Position,
        PavilionSteps.Foot.Offset(0, 0, -2.4f).Position,
        PavilionSteps.Foot.Position,
        PavilionSteps.Top.Position,
        PavilionSteps.Landing.Position,
        PavilionSteps.Landing.Offset(-3, 0, 0).Position,
        Places.Cat.Place.Position,
    ];

    /// <summary>
    /// Round the foot of the pavilion, from its far corner, so that a player who comes down anywhere finds the steps.
    /// </summary>
    public static IReadOnlyList<Vector3>[] WaysBack { get; } =
    [
        [Around(-1, 1), Around(-1, -1), PavilionSteps.Foot.Offset(0, 0, -1.2f).Position],
        [Around(-1, 1), Around(1, 1), Around(1, -1), PavilionSteps.Foot.Offset(0, 0, -1.2f).Position],
    ];

    static readonly Mesh Prints = MeshBuilder.Make(mesh =>
    {
        foreach (var way in (IReadOnlyList<Vector3>[])[Trail, .. WaysBack])
        {
            PawPrints.Along(mesh, way, PavilionSteps.TreadAt);
        }
    });

    public static void AddTo(Scene scene, vVehicleUser player)
    {
        var search = new SceneObject("Search for the cat") { Active = false };
        search.AddChild(Clues());
        var cat = search.AddChild(LostCat(player));

        var girl = new SceneObject("Girl", Places.Girl.Place) { Layer = Layers.IgnoreRaycast };
        var animator = PersonModel.Dress(girl, Looks.Girl, animations: GirlAnimations.Graph);
        var arms = animator.Figure.Mount("Arms", HumanSkeleton.Chest, InTheArms);
        var dialogue = girl.Add(Cast.Girl());
        var sign = Tokens.Hang(girl, Tokens.Exclamation, 1.7f, Theme.Money);
        var beacon = Tokens.Beacon(sign, SignClearance, MissionLight);
        girl.With(
            new CapsuleCollider { Radius = Reach, Height = 1.7f, Centre = Vector3.Up * 0.85f, Friction = 0 },
            new SphereCollider { Radius = TalkingDistance, Centre = Vector3.Up, IsTrigger = true },
            new OnEventDialogueChanger
            {
                dialogueAssign = dialogue,
                changeOverrideStartNode = true,
                newStartNodeID = Cast.CatFoundNode,
            },
            new WaitingGirl
            {
                player = player.Owner,
                sign = sign,
                badge = girl.Add(MapIcons.Of(Icons.Talk, MapIcons.Mission, Places.Girl.Name)),
                animator = animator,
                dialogue = dialogue,
            },
            new SadGirlMissionActions
            {
                missionEnvironment = search,
                cat = cat,
                catParent = arms,
                catExample = arms,
                animator = animator,
                fireworkPool = Fireworks.AddPool(scene, FireworkCount, FireworkHeight),
                fireworksPositions = FireworkSites(scene),
            });

        scene.Add(search);
        scene.Add(girl);

        // While the player searches, the light over the steps leads on, and hers would only call them back.
        girl.Add(new ShownWhile(beacon, () => !search.Active || cat.IsWithin(player.Owner)));
    }

    static SceneObject LostCat(vVehicleUser player)
    {
        var perch = player.Owner.Get<Animator>().Figure.Mount("Crown", HumanSkeleton.Head, OnTheHead).AddChild("Perch");
        perch.Add(new CatPerch { player = player, lap = OnTheLap - OnTheHead });
        return CatModel.Dress(new SceneObject("Cat", Places.Cat.Place) { Layer = Layers.IgnoreRaycast }).With(
            new Cat(),
            new CapsuleCollider { Radius = 0.45f, Height = 2, Centre = Vector3.Up * 0.6f },
            new PickupItem { onPickUpActionParameter = ItemKeys.Cat },
            new WearableItem { targetParent = perch, puttingOnExample = perch },
            new OnEventComponentsChanger());
    }

    static SceneObject Clues()
    {
        var clues = new SceneObject("Clues").With(Tokens.View(Prints));
        var spot = clues.AddChild("Cat's spot", Places.Cat.Place.Position);
        spot.Add(MapIcons.Of(Icons.Cat, MapIcons.Mission, "The cat")).KeepsToEdge = true;
        Tokens.Hang(spot, Tokens.Exclamation, 1.4f, Theme.Money);
        // Where the trail leaves the ground: its first stretch starts at the girl, whose badge marks it already.
        var steps = clues.AddChild("Foot of the steps", PavilionSteps.Foot.Position);
        steps.Add(MapIcons.Of(Icons.Paw, MapIcons.Mission, "The cat's trail")).KeepsToEdge = true;
        Tokens.Beacon(steps, OverHead, MissionLight);
        return clues.With(new CatClues
        {
            mew = spot.Add(new SoundSource { Clip = Sounds.Cat, Positional = 1, NearDistance = 8, FarDistance = 60 }),
            onFound = () =>
            {
                SoundOutput.Play(Sounds.Cat);
                Toast.Show("Admiral Biscuit is aboard. Take him back to Mina", Icons.Cat);
            },
        });
    }

    static IEnumerable<Vector3> RoundTheGirl()
    {
        var (girl, away) = (Places.Girl.Place.Position, Places.Girl.Place.Offset(-5, 0, -4).Position);
        var heading = (away - girl).Heading();
        for (var step = 0; step <= RingSteps; step++)
        {
            yield return girl + Vector3.Transform(Vector3.Forward, Rotations.Yaw(heading + step * 360f / RingSteps)) * RingRadius;
        }
    }

    static Vector3 Around(int east, int north)
    {
        var plot = Landmarks.Pavilion.Plot;
        return new Vector3(east < 0 ? plot.West - WayRound : plot.East + WayRound, Island.KerbHeight,
            north < 0 ? plot.South - WayRound : plot.North + WayRound);
    }

    /// <summary>All round her, so that some are in view from whichever side the player comes.</summary>
    static SceneObject[] FireworkSites(Scene scene)
    {
        var sites = scene.Add(new SceneObject("Firework sites", Places.Girl.Place));
        return [.. Solids.Circle(Vector3.Zero, FireworkRing, FireworkCount).Select(point => sites.AddChild("Site", point))];
    }
}
