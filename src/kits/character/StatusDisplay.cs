/*
 * Each late frame eases the bars towards the shares that Vitals holds, and fades the damage flash
 * and the message by elapsed time. Harm arrives separately, through the Hurt event, which is
 * subscribed only while the component is enabled; its handler lights the flash that later frames
 * fade.
 */
namespace Lumo.Kits.Character;

/// <summary>Shows a character's health and stamina, flashes when it is hurt, and has a line for passing messages.</summary>
public class StatusDisplay : Component
{
    const float BarRate = 10;
    const float FlashFadePerSecond = 1.6f, FaintestFlash = 0.45f, FullFlashDamage = 40;
    const float MessageSeconds = 3, MessageFadeSeconds = 0.5f;

    float messageLeft;

    public required Vitals Vitals { get; init; }

    public required Image HealthBar { get; init; }

    public required Image StaminaBar { get; init; }

    public required Label HealthText { get; init; }

    public required Opacity DamageFlash { get; init; }

    public required Label Message { get; init; }

    public void ShowMessage(string text, float seconds = MessageSeconds) => (Message.Text, messageLeft) = (text, seconds);

    protected override void OnEnabled() => Vitals.Hurt += Flash;

    protected override void OnDisabled() => Vitals.Hurt -= Flash;

    protected override void OnLateFrame()
    {
        var share = Maths.Decay(BarRate, Clock.Step);
        HealthBar.ShownShare = Maths.Mix(HealthBar.ShownShare, Vitals.Health / Vitals.MaxHealth, share);
        StaminaBar.ShownShare = Maths.Mix(StaminaBar.ShownShare, Vitals.Stamina / Vitals.MaxStamina, share);
        HealthText.SetNumber(MathF.Ceiling(Vitals.Health));
        DamageFlash.Alpha = Maths.Approach(DamageFlash.Alpha, 0, FlashFadePerSecond * Clock.Step);
        messageLeft -= Clock.Step;
        // Full until the last half second, then it falls evenly: 0.25 s left gives 0.5.
        Message.Alpha = Maths.Saturate(messageLeft / MessageFadeSeconds);
    }

    /// <summary>
    /// A loss of 20 gives 0.45 + 0.55 * 0.5 = 0.725, which fades in about 0.45 s.
    /// </summary>
    void Flash(float damage) => DamageFlash.Alpha = Maths.Mix(FaintestFlash, 1, damage / FullFlashDamage);
}
