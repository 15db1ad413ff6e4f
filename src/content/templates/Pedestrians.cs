using AI;
using Lumo.Content.Models;
using Lumo.Engine.Navigation;
using Lumo.Game.Pedestrians;

namespace Lumo.Content.Templates;

/// <summary>The people in the streets: one template for each of the townspeople's looks.</summary>
public static class Pedestrians
{
    // In metres. They are parked beyond the first from the crowd's centre once out of sight, and drawn as far as the second.
    public const float ClearDistance = 42, DrawRange = 70;

    const float GreetingRadius = 2.2f;
    const int TriggerInterval = 10;

    // In seconds.
    const float GreetingRest = 20, ComplaintRest = 3;

    static readonly Gait Stroll =
        new() { Pace = 1 / AICharacterControl.VelocityShare, Acceleration = 12, TurnRate = 6, ProbeSpacing = 0.25f };

    public static Template[] All { get; } =
        [.. Looks.Townspeople.Select((look, i) => new Template("Pedestrian", person => Build(person, look, VoiceOf(look, i))))];

    /// <summary>The first two voices are the low ones.</summary>
    static VoiceSet VoiceOf(Look look, int number) =>
        Sounds.Voices[(look.HairStyle is HairStyle.Short or HairStyle.Quiff or HairStyle.Cap ? 0 : 2) + number / 2 % 2];

    static void Build(SceneObject person, Look look, VoiceSet voice)
    {
        (person.Tag, person.Layer) = (Tags.Pedestrian, Layers.Enemy);
        var figure = PersonModel.Dress(person, look, DrawRange).Figure;
        PersonModel.MakeSolid(person);

        // The mover stands people on the ground by rays, so a contact with it would only cost time.
        person.Get<Body>().PassesThrough = LayerSet.Of(Layers.Road);
        person.Get<Body>().TriggerInterval = TriggerInterval;
        person.Add(new HumanoidMover { Gait = Stroll });
        var (body, attention) = (figure.Owner.Get<MeshView>(), Attention.AddTo(person, figure));
        person.With(
            new Dissolving(body),
            new WalkAgent { Margin = Chance.Between(0.55f, 1.3f) },
            new AICharacterControl(),
            new DestroyHumanAi { clearDistance = ClearDistance, myRoot = person, myBody = body },
            new AIHumanCollisionsBehaviour
            {
                playerRoot = HumanRagdoll.AddTo(person, figure),
                audioSource = person.Add(new SoundSource { Positional = 1, NearDistance = 5, FarDistance = 35 }),
                deathSoundClips = voice.Screams,
                heyClip = voice.Complaint,
                hiClip = voice.Greeting,
                delayForSayHi = GreetingRest,
                delayForSayHey = ComplaintRest,
                greeted = person.Add(new Waving(figure) { Enabled = false }).Wave,
                offendedBy = attention.TurnTo,
            });

        var trigger = new SphereCollider { Radius = GreetingRadius, Centre = Vector3.Up, IsTrigger = true, Enabled = false };
        person.AddChild(new SceneObject("Earshot") { Layer = Layers.IgnoreRaycast }).With(
            trigger,
            new Earshot(trigger),
            new CurrentColliderOnTriggerListener { otherCompareTag = Tags.Player, noticed = attention.TurnTo });
    }
}
