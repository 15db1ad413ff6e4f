namespace Lumo.Game.Vehicles;

/// <summary>The parts of a vehicle that take its paint. Their materials must be the vehicle's own.</summary>
public sealed class vColorSystem
{
    /// <summary>The first one's colour counts as the vehicle's.</summary>
    public SceneObject[] BodyPartsToColor = [];

    /// <summary>Paints whatever hangs below each part as well.</summary>
    public bool PaintsChildren;

    public Color Color
    {
        get => Views.FirstOrDefault()?.Material.Color ?? Color.White;
        set
        {
            foreach (var view in Views)
            {
                view.Material.Color = value;
            }
        }
    }

    MeshView[] Views => field ??=
        [.. BodyPartsToColor.SelectMany(part => part.AllBelow<MeshView>().Where(view => PaintsChildren || view.Owner == part))];
}
