namespace Lumo.Game.Shopping;

/// <summary>A component that can hand the player any vehicle of the catalogue.</summary>
public abstract class VehicleSupplier : Component
{
    public required Template zevivovor, quessanti, brontrak, helicopter, glider, morvane;

    protected Template TemplateOf(VehicleName model) => model switch
    {
        VehicleName.Zevivovor => zevivovor,
        VehicleName.Brontrak => brontrak,
        VehicleName.Quessanti => quessanti,
        VehicleName.Helicopter => helicopter,
        VehicleName.Glider => glider,
        _ => morvane,
    };
}
