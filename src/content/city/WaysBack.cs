using Lumo.Content.Screens;
using Lumo.Game.Maps;

namespace Lumo.Content.City;

/// <summary>Deep water and the edge of the world return the player and cars to the quay. Craft have their own Recovery.</summary>
public static class WaysBack
{
    // Deep enough to be seen to sink, and thick enough that nothing gets through between two steps.
    const float Sinking = 1.1f, Thickness = 100;

    // Just above the ground, so that the fall is over before the landing.
    const float Drop = 0.2f;

    public static SceneObject Build()
    {
        var root = new SceneObject("Ways back");

        // Side by side, because a driver who has jumped out arrives with the car.
        var forCars = root.AddChild(Places.Quay.Name, Places.Quay.Place.Offset(0, Drop, 0));
        forCars.Add(new FreeBay(forCars.Place));
        var forPlayer = root.AddChild(Places.Quay.Name, Places.Quay.Place.Offset(-4.5f, Drop, 0));

        var beyond = Island.World.Inset(-Thickness);
        const float Floor = Island.SeaBed - Thickness, Top = Island.Ceiling + Thickness;
        AddVolume("Deep water", Sounds.Splash, [Box(Island.World, Floor, Island.WaterLevel - Sinking)]);
        AddVolume("Edge of the world", Sounds.MapWindDown,
            [Box(beyond, Island.Ceiling, Top), .. beyond.Without([Island.World]).Select(side => Box(side, Floor, Top))]);
        return root;

        void AddVolume(string name, SoundClip sound, Collider[] boxes)
        {
            var veil = root.AddChild(Veil.Build(sound));
            root.AddChild(new SceneObject(name) { Layer = Layers.IgnoreRaycast }).With(boxes).With(
                Return(Tags.Player, forPlayer, [veil]), Return(Tags.Car, forCars, [veil, forCars]));
        }
    }

    static TeleportPlayerToTransform Return(string tag, SceneObject destination, SceneObject[] restarted) => new()
    {
        destination = destination,
        tagsWhoCanTeleport = [tag],
        objectsForDisable = restarted,
        objectsForEnable = restarted,
    };

    static BoxCollider Box(Region region, float bottom, float top) => region.Collider(bottom, top, isTrigger: true);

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
