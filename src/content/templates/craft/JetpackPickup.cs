/*
 * Builds one object that carries the parts for lying in wait, being worn and flying all at once,
 * so nothing is swapped when the player takes it. The Jetpack component starts disabled, while the
 * pickup is ready from the start. The wearable is made first, because the player's button has to
 * be bound to that same instance.
 */
using Lumo.Content.Models;

namespace Lumo.Content.Templates;

/// <summary>The one jetpack, which is picked up, worn and flown as the same object.</summary>
public static class JetpackPickup
{
    /// <summary>Metres above the ground at which it hovers while it waits.</summary>
    const float Height = 1.3f;

    /// <summary>
    /// At 5.5 m/s for 0.2 s a particle covers about 1.1 m, which sets the length of the flame.
    /// </summary>
    static readonly ParticleStyle Flame = new()
    {
        Rate = 110,
        Lifetime = 0.2f,
        Speed = 5.5f,
        Spread = 6,
        StartSize = 0.26f,
        EndSize = 0.06f,
        StartColor = Color.Hex(0xffc060),
        EndColor = Color.Hex(0xff3810, 0.2f),
        Stretch = 0.02f,
        Additive = true,
        Local = true,
    };

    /// <summary>Also binds the player's take-off button to it.</summary>
    public static SceneObject Build(Place place, vVehicleUser hub)
    {
        var wearable = new WearableItem { targetParent = hub.Back, puttingOnExample = hub.Back };
        hub.unWearItemButton.Clicked.Bind(wearable.UnWearJetpack);

        // Needs a variable of its own, because the flames are attached to it while the arguments
        // of With are still being evaluated. The capsule reaches at least 1.5 m below the origin,
        // more than the hover height of 1.3 m, so a player on foot can touch it.
        var pack = new SceneObject("Jetpack", place.Offset(0, Height, 0));
        return pack.With(
            new MeshView(JetpackModel.Body, CraftMeshes.Plain),
            new CapsuleCollider { Radius = 0.4f, Height = 2, Centre = new(0, -0.5f, 0) },
            new SoundSource(),
            new TweenRotateObject(),
            new PickupItem { onPickUpActionParameter = ItemKeys.Jetpack },
            wearable,
            new OnEventComponentsChanger(),
            new Jetpack
            {
                Enabled = false,
                flyStartClip = Sounds.JetpackIgnition,
                flyClip = Sounds.JetpackLoop,
                flyEndClip = Sounds.JetpackLanding,
                leftFlame = pack.Jet(Flame, JetpackModel.Nozzle with { X = -JetpackModel.Nozzle.X }, Vector3.Down),
                rightFlame = pack.Jet(Flame, JetpackModel.Nozzle, Vector3.Down),
            });
    }
}
