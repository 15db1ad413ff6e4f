namespace Lumo.Engine.Timing;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    /// <summary>The default, <see cref="OutQuad"/>.</summary>
    Unset,
    Linear,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuint,
    InCirc,
    InBack,
    OutBack,
    InOutBack,

    /// <summary>There, back and there again: a blink on the way to the end value.</summary>
    Flash,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>0 at 0 and 1 at 1; the back eases leave that range in between.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.Flash => (1 - float.CosPi(3 * t)) / 2,
        _ => Out(Ease.InQuad, t),
    };

    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
