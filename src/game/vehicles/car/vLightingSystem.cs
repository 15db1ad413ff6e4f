namespace Lumo.Game.Vehicles;

/// <summary>A car's head, brake and reverse lights. Each has lamps that change their look, beams and halos.</summary>
public sealed class vLightingSystem
{
    public MeshView[] headlightObjects = [], brakelightObjects = [], reverselightObjects = [];
    public Component[] VehicleLights = [], BrakeLights = [], ReverseLights = [];

    public Material? headlightsOnMaterial, headlightsOffMaterial;
    public Material? brakelightsOnMaterial, brakelightsOffMaterial;
    public Material? reverselightsOnMaterial, reverselightsOffMaterial;

    /// <summary>Braking changes the emission, or else the colour, of the lamps' own materials instead of swapping them.</summary>
    public bool useEmissionForLights, useMaterialColorForLights;

    public Color brakingColor, defaultColor;

    /// <summary>Only materials named in <see cref="forBrakingMaterialNames"/> are recoloured.</summary>
    public bool iHaveMultipleMaterials;

    public string[] forBrakingMaterialNames = [];

    bool? braked;

    public bool brakeLightsOn => braked is true;

    public bool reverseLightsOn { get; private set; }

    internal void SetBeams(bool on) => Switching.SetEnabled(VehicleLights, on);

    internal void SetHeadlamps(bool on) => Swap(headlightObjects, on ? headlightsOnMaterial : headlightsOffMaterial);

    /// <summary>The reverse lights come on under the brake and go out with it.</summary>
    internal void ShowBraking(bool braking, bool reversing)
    {
        var reverse = braking && (reversing || reverseLightsOn);
        if (braking == braked && reverse == reverseLightsOn)
        {
            return;
        }

        (braked, reverseLightsOn) = (braking, reverse);
        Switching.SetEnabled(ReverseLights, reverse);
        Swap(reverselightObjects, reverse ? reverselightsOnMaterial : reverselightsOffMaterial);
        if (useEmissionForLights || useMaterialColorForLights)
        {
            Recolor(braking ? brakingColor : defaultColor);
        }
        else
        {
            Switching.SetEnabled(BrakeLights, braking);
            Swap(brakelightObjects, braking ? brakelightsOnMaterial : brakelightsOffMaterial);
        }
    }

    static void Swap(MeshView[] lamps, Material? material)
    {
        foreach (var lamp in lamps)
        {
            lamp.Material = material ?? lamp.Material;
        }
    }

    void Recolor(Color color)
    {
        foreach (var material in brakelightObjects.Select(lamp => lamp.Material).Where(IsForBraking))
        {
            if (useEmissionForLights)
            {
                material.Emission = color;
            }
            else
            {
                material.Color = color;
            }
        }
    }

    bool IsForBraking(Material material) =>
        !iHaveMultipleMaterials || forBrakingMaterialNames.Any(name => name.Contains(material.Name, StringComparison.Ordinal));
}
