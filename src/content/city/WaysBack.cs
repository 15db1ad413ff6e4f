using Lumo.Content.Screens;
using Lumo.Game.Maps;

namespace Lumo.Content.City;

/// <summary>
/// Deep water and the edge of the world return the player and cars to the quay. Craft have their own Recovery. The park's pond
/// is no ground either: whoever steps in is brought out on its bank, and a craft that touches it goes home.
/// </summary>
public static class WaysBack
{
    // Deep enough to be seen to sink, and thick enough that nothing gets through between two steps.
    const float Sinking = 1.1f, Thickness = 100;

    // Just above the ground, so that the fall is over before the landing.
    const float Drop = 0.2f;

    /// <summary>In metres inside the pond's shore: the bank's stones are still ground.</summary>
    const float Bank = 0.45f;

    /// <summary>In metres above and below the pond's surface: feet, wheels and skids touch it there.</summary>
    const float Splash = 0.3f, PondDepth = 1;

    /// <summary>On the park's main path, facing the pond.</summary>
    static readonly Place PondBank = new(180, Island.KerbHeight, -80, 180);

    public static SceneObject Build()
    {
        var root = new SceneObject("Ways back");

        // Side by side, because a driver who has jumped out arrives with the car.
        var forCars = root.AddChild(Places.Quay.Name, Places.Quay.Place.Offset(0, Drop, 0));
        forCars.Add(new FreeBay(forCars.Place));
        var forPlayer = root.AddChild(Places.Quay.Name, Places.Quay.Place.Offset(-4.5f, Drop, 0));

        var beyond = Island.World.Inset(-Thickness);
        const float Floor = Island.SeaBed - Thickness, Top = Island.Ceiling + Thickness;
        AddVolume("Deep water", Sounds.Splash, [Box(Island.World, Floor, Island.WaterLevel - Sinking)], forPlayer);
        AddVolume("Edge of the world", Sounds.MapWindDown,
            [Box(beyond, Island.Ceiling, Top), .. beyond.Without([Island.World]).Select(side => Box(side, Floor, Top))], forPlayer);
        var bank = root.AddChild("Pond bank", PondBank.Offset(0, Drop, 0));
        AddVolume("Pond", Sounds.Splash, [PondWater()], bank).Add(new SendsCraftHome());
        return root;

        SceneObject AddVolume(string name, SoundClip sound, Collider[] boxes, SceneObject player)
        {
            var veil = root.AddChild(Veil.Build(sound));
            return root.AddChild(new SceneObject(name) { Layer = Layers.IgnoreRaycast }).With(boxes).With(
                Return(Tags.Player, player, [veil]), Return(Tags.Car, forCars, [veil, forCars]));
        }
    }

    /// <summary>The water inside the bank, from a little below its surface to a little above.</summary>
    static HullCollider PondWater()
    {
        var (centre, surface) = (Landmarks.Pond.Plot.Centre, Island.KerbHeight + Park.PondLevel);
        var edge = Array.ConvertAll(Park.PondShore, point =>
        {
            var outwards = (point - centre).Flat();
            return centre + outwards * (1 - Bank / outwards.Length());
        });
        return new HullCollider
        {
            IsTrigger = true,
            Points = [.. edge.Select(point => point with { Y = surface - PondDepth }), .. edge.Select(point => point with { Y = surface + Splash })],
        };
    }

    static TeleportPlayerToTransform Return(string tag, SceneObject destination, SceneObject[] restarted) => new()
    {
        destination = destination,
        tagsWhoCanTeleport = [tag],
        objectsForDisable = restarted,
        objectsForEnable = restarted,
    };

    static BoxCollider Box(Region region, float bottom, float top) => region.Collider(bottom, top, isTrigger: true);

    /// <summary>A craft that touches the water has come down in it, and goes home as from the sea.</summary>
    sealed class SendsCraftHome : Component, ITriggerListener
    {
        public void OnTriggerEntered(Collider other)
        {
            if (other.Body?.Owner.Find<Recovery>() is { } recovery)
            {
                recovery.source?.Play(recovery.splash);
                recovery.BringHome();
            }
        }
    }

    /// <summary>Hides the cut: it darkens the screen as it is switched on, and clears again.</summary>
    sealed class Veil : Component
    {
        const float Seconds = 0.9f;

        public static SceneObject Build(SoundClip sound)
        {
            var veil = Widgets.NewCanvas("Veil", CanvasOrder.Backdrop);
            veil.Active = false;
            return veil.With(
                new Image { Color = Theme.OnAccent }, new SoundSource { Clip = sound, PlayWhenEnabled = true }, new Veil());
        }

        protected override void OnEnabled()
        {
            var cloth = Owner.Get<Image>();
            cloth.Fade = 1;
            cloth.FadeTo(0, Seconds);
        }
    }
}
