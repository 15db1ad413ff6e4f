/*
 * Shows the balance and reacts as it moves. While the component is enabled, its handlers hang on
 * Currency's three static events. A gain or a loss rewrites the balance, shows the signed amount
 * in a second label that fades, and shakes the balance; a refused purchase only shakes it.
 * Currency stores the new balance before it raises an event, so the handlers can read MoneyCount
 * directly.
 */
using System.Globalization;

namespace Core;

/// <summary>The money display: the balance, a fading label for the last change, and a shake.</summary>
public sealed class OnMoneyChangeTasks : Component
{
    const float ChangeShakeSeconds = 0.5f, RefusalShakeSeconds = 0.3f;
    const float ShakeStrength = 1, ShakeRandomness = 30;

    /// <summary>Written at each change only; a <see cref="SetValueToUI"/> gives it its first text.</summary>
    public required Label moneyCountText;

    public required Label changedMoneyCountText;

    /// <summary>The game seconds that the change label takes to fade.</summary>
    public float textAlphaFadingSpeed;

    public Color zeroAlphaColor;
    public Color fullAlphaColor;

    bool _isShaking;
    Tween? _textColorTween;

    public void DoAllTasksWhenMoneyIncrease(float count) => ShowChange(count, increase: true);

    public void DoAllTasksWhenMoneyDecrease(float count) => ShowChange(count, increase: false);

    public void DoAllTasksWhenMoneyNotEnough() => DoMoneyShake(RefusalShakeSeconds);

    public void SetMoneyCountToMoneyText() => moneyCountText.Text = Currency.MoneyCount.ToString(CultureInfo.InvariantCulture);

    public void ShowCurrencyChange(float count, bool increase)
    {
        // The amount comes without its sign, so the flag supplies it: DecreaseMoney(50) arrives
        // here as 50 and shows as "-50".
        changedMoneyCountText.Text = (increase ? "+" : "-") + count.ToString(CultureInfo.CurrentCulture);
        changedMoneyCountText.Color = fullAlphaColor;
        // A fade that is still running is started over instead of joined by a second one, so two
        // tweens never pull at the same colour.
        if (_textColorTween is { IsActive: true })
        {
            _textColorTween.Restart();
        }
        else
        {
            _textColorTween = changedMoneyCountText.TweenColor(zeroAlphaColor, textAlphaFadingSpeed);
        }
    }

    public void DoMoneyShake(float shakeDuration)
    {
        // A shake asked for during another is dropped, not queued: a refusal within the 0.5
        // seconds of a change's shake adds nothing.
        if (_isShaking)
        {
            return;
        }

        _isShaking = true;
        moneyCountText.Owner.ShakePosition(shakeDuration, ShakeStrength, randomness: ShakeRandomness).Then(IsShakingToFalse);
        moneyCountText.Owner.ShakeScale(shakeDuration, ShakeStrength, randomness: ShakeRandomness).Then(IsShakingToFalse);
    }

    public void IsShakingToFalse() => _isShaking = false;

    protected override void OnEnabled()
    {
        // Currency reads the stored balance only when money moves, so this makes MoneyCount right
        // for whoever reads it earlier.
        Currency.MoneyCount = Preferences.ReadFloat(Currency.Key);
        Currency.OnMoneyIncrease += DoAllTasksWhenMoneyIncrease;
        Currency.OnMoneyDecrease += DoAllTasksWhenMoneyDecrease;
        Currency.OnMoneyNotEnough += DoAllTasksWhenMoneyNotEnough;
    }

    protected override void OnDisabled()
    {
        // The events are static and outlive this component; handlers left on them would run while
        // it is disabled and twice after it is enabled again.
        Currency.OnMoneyIncrease -= DoAllTasksWhenMoneyIncrease;
        Currency.OnMoneyDecrease -= DoAllTasksWhenMoneyDecrease;
        Currency.OnMoneyNotEnough -= DoAllTasksWhenMoneyNotEnough;
    }

    void ShowChange(float count, bool increase)
    {
        SetMoneyCountToMoneyText();
        ShowCurrencyChange(count, increase);
        DoMoneyShake(ChangeShakeSeconds);
    }
}
