/// <summary>
/// Takes the flare's colour and brightness at start as the base, and each frame multiplies them by
/// a wave that follows the clock. The wave is offset plus amplitude times the shape that
/// waveFunction selects, and colorChannel selects which part of the colour follows it.
/// </summary>
public enum enColorchannels { all, red, blue, green }

public enum enWaveFunctions { sinus, triangle, square, sawtooth, inverted_saw, noise }

/// <summary>Makes the flare on its object pulse or flicker by a periodic wave.</summary>
public sealed class v_car_randomLight : Component
{
    public enColorchannels colorChannel;
    public enWaveFunctions waveFunction;
    public float offset, amplitude = 1;

    /// <summary>Seconds.</summary>
    public float phase;

    /// <summary>Cycles a second.</summary>
    public float frequency = 0.5f;

    public bool affectsIntensity = true;

    Flare flare = null!;
    Color originalColor;
    float originalIntensity;

    protected override void OnStart()
    {
        flare = Owner.Get<Flare>();
        (originalColor, originalIntensity) = (flare.Color, flare.Brightness);
    }

    protected override void OnFrame()
    {
        if (affectsIntensity)
        {
            flare.Brightness = originalIntensity * Wave();
        }

        // Scales the stored colour, not the current one, so the factors do not compound from frame
        // to frame. The default case scales alpha too.
        flare.Color = colorChannel switch
        {
            enColorchannels.red => flare.Color with { R = originalColor.R * Wave() },
            enColorchannels.green => flare.Color with { G = originalColor.G * Wave() },
            enColorchannels.blue => flare.Color with { B = originalColor.B * Wave() },
            _ => Color.From(originalColor.Rgba * Wave()),
        };
    }

    float Wave()
    {
        // The position within one cycle: at 3 s, with phase 0.5 and frequency 0.5, 1.75 wraps to
        // 0.75, where the sine is -1 and the triangle 0.
        var x = Maths.Wrap((Clock.Now + phase) * frequency, 1);
        // The switch binds before the product, so amplitude scales the shape alone. Noise is drawn
        // anew at each call, so brightness and colour flicker separately.
        return offset + amplitude * waveFunction switch
        {
            enWaveFunctions.sinus => float.SinPi(2 * x),
            enWaveFunctions.triangle => x < 0.5f ? 4 * x - 1 : 3 - 4 * x,
            enWaveFunctions.square => x < 0.5f ? 1 : -1,
            enWaveFunctions.sawtooth => x,
            enWaveFunctions.inverted_saw => 1 - x,
            enWaveFunctions.noise => 1 - 2 * Chance.Fraction,
            _ => 1,
        };
    }
}
