/*
 * Gives each teleport point a badge for the maps, a beam in the world and a pin on the map's
 * overlay. The point is the place of arrival, and the beam's marker hangs under it with a head at
 * the top, which carries the collider, the place's name and picture, and a MapPin. MapPin holds
 * the pin over the head on the screen and scales the head to match. One photograph serves both the
 * pin and the head's properties.
 */
using Lumo.Content.City;
using Lumo.Content.Screens;
using Lumo.Game.Maps;

namespace Lumo.Content.Maps;

/// <summary>Over each teleport point a beam of light, topped by the name of the place and a picture taken there.</summary>
static class TeleportMarkers
{
    const float BeamHeight = 26, BadgeSide = 15;

    /// <summary>Of the name over a pin.</summary>
    const float PlateRise = 7, PlateHeight = 22;

    // Arriving just above the ground, a player who left in mid-fall lands as from a step.
    const float Drop = 0.15f;

    static readonly Material Glow = new() { Name = "Map beam", Blend = Blend.Additive };
    /// <summary>
    /// Rises from the marker's origin to BeamHeight, where the head is put too, so beam and pin
    /// stay joined if that height changes.
    /// </summary>
    static readonly Mesh Beam = new MeshBuilder().Rod(Surface.Glowing(0xFFFFFF), default, Vector3.Up * BeamHeight, 0.7f).Build();
    static readonly Template Marker = new("Map marker", marker =>
        marker.With(new MeshView(Beam, Glow), new PhysicalMapItemMaterialAssigner { shaderForItemMaterial = Glow }));

    /// <summary>Returns the markers, which are inactive.</summary>
    public static SceneObject[] AddTo(SceneObject root, Camera mapCamera, SceneObject overlay) =>
        Array.ConvertAll(Places.TeleportPoints, place =>
        {
            var point = root.AddChild(place.Name, place.Place.Offset(0, Drop, 0));
            point.Add(MapIcons.Of(Icons.Teleport, MapIcons.Travel, "Teleport point")).Size = BadgeSide;
            var marker = point.Add(new PhysicalMapItem { itemTemplate = Marker }).CreateMinimapItemInPhysicalMap();
            marker.Get<PhysicalMapItemMaterialAssigner>().AssignMaterial();
            // Only the marker goes off. The point above it is left on, so its badge can still show
            // on the minimap and count in the legend.
            marker.Active = false;

            var picture = Photograph(marker);
            var head = marker.AddChild("Head", Vector3.Up * BeamHeight);
            (head.Tag, head.Layer) = (Tags.MapMarker, Layers.MapMarkers);
            var pin = Pin(overlay, place.Name, picture);
            // The plate covers 7 to 29 above the ring, so the upper arrow is raised by 7 + 22 + 8
            // = 37 to clear it by 8.
            var arrows = (Arrow(pin, Icons.Left, Anchor.Left), Arrow(pin, Icons.Right, Anchor.Right),
                Arrow(pin, Icons.Down, Anchor.Bottom), Arrow(pin, Icons.Up, Anchor.Top, above: PlateRise + PlateHeight + 8));
            // The radius must stay 1, as MapPin sets the head's scale as if it were a unit ball: a
            // pin 84 wide gets a ball reaching 0.7 × 84 = 58.8 units, past its own 42. That scale
            // is local, so the head's parents must stay unscaled.
            head.With(
                new SphereCollider { Radius = 1, IsTrigger = true },
                new PhysicalMapItemProperties
                {
                    teleportPoint = point,
                    teleportPointName = place.Name,
                    teleportPointImage = picture,
                },
                new MapPin(mapCamera, pin, head.Position, arrows));
            return marker;
        });

    /// <summary>From a little above the point, looking the way that it faces.</summary>
    static CameraPicture Photograph(SceneObject marker)
    {
        var picture = new CameraPicture(448, 252);
        marker.AddChild("Photographer", new Place(new Vector3(0, 6.5f, 3), Rotations.Euler(-1, 0, 0)))
            .Add(new Camera { Target = picture, IsStill = true, FieldOfView = 52, Far = 220 });
        return picture;
    }

    static SceneObject Arrow(UiRect pin, Icon icon, Vector2 side, float above = 0)
    {
        var disc = pin.Owner.Box("Arrow", Spot.Around(side, 0, above, 26, 26), Theme.Accent, Image.Round).Owner;
        disc.Picture(icon, Spot.Inset(3), Theme.OnAccent);
        return disc;
    }

    static UiRect Pin(SceneObject overlay, string name, Texture picture)
    {
        // The size of zero is only a start, since MapPin sets it every frame while the pin shows.
        // The photo's inset of 3 leaves a rim of that width at any size.
        var ring = overlay.Box($"{name} pin", Spot.Centred(0, 0), Theme.Text, Image.Round);
        (ring.Shadow, ring.ShadowColor) = (14, Theme.OnAccent.WithAlpha(0.7f));
        var photo = ring.Owner.Picture(picture, Spot.Inset(3));
        (photo.Radius, photo.Covers) = (Image.Round, true);
        var plate = ring.Owner.Box("Plate", Spot.Around(Anchor.Top, 0, PlateRise, 0, PlateHeight), Theme.SolidPanel, Image.Round)
            .Outlined(1, Theme.Accent);
        // The text has to exist before it can be measured, so the plate starts with no width and
        // then takes the name's plus 9 at each end.
        plate.Rect.Size.X = plate.Owner.Text(name, Spot.Full, TextStyle.Strong with { Size = 14 }).NeededWidth + 18;
        return ring.Rect;
    }
}
