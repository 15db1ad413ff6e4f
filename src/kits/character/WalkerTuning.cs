namespace Lumo.Kits.Character;

/// <summary>What the player's character can do and bear, in metres, seconds and points of health or stamina.</summary>
public sealed record WalkerTuning
{
    public required float RunSpeed { get; init; }

    public required float SprintSpeed { get; init; }

    public required float SprintCostPerSecond { get; init; }

    public required float JumpCost { get; init; }

    public required float StaminaPerSecond { get; init; }

    public required float HealthPerSecond { get; init; }

    /// <summary>From the last harm until health comes back by itself.</summary>
    public required float HealingDelay { get; init; }

    public required float SafeFall { get; init; }

    public required float DamagePerMetreFallen { get; init; }

    /// <summary>The speed up to which a vehicle only pushes.</summary>
    public required float SafeImpact { get; init; }

    public required float DamagePerImpactSpeed { get; init; }
}
