namespace Lumo.Content.City;

/// <summary>The water as one trigger, from the sea bed up to the surface, where its object lies.</summary>
public static class Sea
{
    public static SceneObject Build()
    {
        const float Depth = Island.WaterLevel - Island.SeaBed;
        var volume = new BoxCollider
        {
            IsTrigger = true,
            Centre = new(0, -Depth / 2, 0),
            Size = new(Island.World.Width, Depth, Island.World.Depth),
        };
        return new SceneObject("Sea", new(Island.World.Centre with { Y = Island.WaterLevel })) { Layer = Layers.IgnoreRaycast }
            .With(volume, new v_water_surface());
    }
}
