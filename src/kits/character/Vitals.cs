/*
 * Keeps health and stamina between 0 and their maxima, and turns changes of health into events.
 * Damage, healing and a raised maximum all pass through AddHealth, which compares health before
 * and after clamping to tell harm, death and revival apart.
 */
namespace Lumo.Kits.Character;

/// <summary>A character's health and stamina. Health 0 is death, and any gain from there a revival.</summary>
public sealed class Vitals(float maxHealth, float maxStamina)
{
    /// <summary>Raised with the health lost.</summary>
    public event Action<float>? Hurt;

    public event Action? Died;

    public event Action? Revived;

    public float MaxHealth { get; private set; } = maxHealth;

    public float MaxStamina { get; private set; } = maxStamina;

    public float Health { get; private set; } = maxHealth;

    public float Stamina { get; private set; } = maxStamina;

    public bool IsDead => Health <= 0;

    public void AddHealth(float amount)
    {
        var before = Health;
        Health = Math.Clamp(Health + amount, 0, MaxHealth);
        if (Health < before)
        {
            // The loss is measured after clamping, so 30 damage at 10 health reports 10, and a
            // blow to the dead raises nothing. Health is already stored, so handlers can read
            // IsDead.
            Hurt?.Invoke(before - Health);
            if (IsDead)
            {
                Died?.Invoke();
            }
        }
        else if (before <= 0 && !IsDead)
        {
            Stamina = MaxStamina;
            Revived?.Invoke();
        }
    }

    public void HealFully() => AddHealth(MaxHealth);

    public void AddStamina(float amount) => Stamina = Math.Clamp(Stamina + amount, 0, MaxStamina);

    /// <summary>A living character gains the amount as health too.</summary>
    public void RaiseMaxHealth(float amount)
    {
        // This must come first, or at full health the clamp in AddHealth would swallow the gain.
        MaxHealth += amount;
        if (!IsDead)
        {
            AddHealth(amount);
        }
    }

    public void RaiseMaxStamina(float amount)
    {
        MaxStamina += amount;
        AddStamina(amount);
    }
}
