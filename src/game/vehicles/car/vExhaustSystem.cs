namespace Lumo.Game.Vehicles;

/// <summary>The effects that show while a car's engine runs.</summary>
public sealed class vExhaustSystem
{
    public SceneObject[] ExhaustEffect = [];
    public bool dontUseExhaustEffect;
    public bool exhaustEffectOn;

    internal void Switch(bool on)
    {
        exhaustEffectOn = on && !dontUseExhaustEffect;
        Switching.SetActive(ExhaustEffect, exhaustEffectOn);
    }
}
