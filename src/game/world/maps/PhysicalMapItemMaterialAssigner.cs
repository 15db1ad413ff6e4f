using Lumo.Kits.Minimap;

/// <summary>Gives a marker of the physical map the colour, and the texture if there is one, of its minimap item.</summary>
public sealed class PhysicalMapItemMaterialAssigner : Component
{
    /// <summary>Copied for each marker.</summary>
    public required Material shaderForItemMaterial;

    /// <summary>When missing, the nearest one above.</summary>
    public MinimapItem? minimapItem;

    public void AssignMaterial()
    {
        minimapItem ??= Owner.FindAbove<MinimapItem>() ?? throw new InvalidOperationException($"{Owner} has no minimap item.");
        var material = Owner.Get<MeshView>().Material = shaderForItemMaterial.Copy();
        var texture = (minimapItem.Sprite as TextureSprite)?.Texture;
        if (material.Texture != texture || material.Color != minimapItem.Color)
        {
            Log.Debug("Material doesnt match with Sample, fixing...");
            (material.Texture, material.Color) = (texture, minimapItem.Color);
        }
    }
}
