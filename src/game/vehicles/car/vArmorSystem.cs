namespace Lumo.Game.Vehicles;

/// <summary>A car's armour and the bars that may show it. With none left the car is a wreck.</summary>
public sealed class vArmorSystem
{
    public int MaxArmor = 100;
    public int currentArmor;
    public Template? DestructTemplate;

    /// <summary>The car has been wrecked.</summary>
    public bool doOnce;

    /// <summary>The first always follows the armour, the second only while the player drives.</summary>
    public Image? Health_HUD, PlayerHealth_HUD;

    public bool useColor;
    public Color FullHealth = Color.Hex(0x00FF00), MedHealth = Color.Hex(0xFFEB04), LowHealth = Color.Hex(0xFF0000);

    internal void Step(V_CarControl car)
    {
        Show(Health_HUD);
        Show(car.PlayerDriving ? PlayerHealth_HUD : null);
        if (currentArmor <= 0 && !doOnce)
        {
            doOnce = true;
            DestructTemplate?.Spawn(car.Owner.Place);
        }
    }

    void Show(Image? bar)
    {
        bar?.ShownShare = Maths.Progress(0, MaxArmor, currentArmor);
        if (useColor)
        {
            bar?.Color = currentArmor >= MaxArmor / 2 ? FullHealth : currentArmor > MaxArmor / 3 ? MedHealth : LowHealth;
        }
    }
}
