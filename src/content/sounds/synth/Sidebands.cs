namespace Lumo.Content.Audio.Synth;

/// <summary>The weights of the sidebands of a sine bent by another: Bessel functions of the first kind, of the depth.</summary>
static class Sidebands
{
    /// <summary>The most sidebands on each side that any depth needs.</summary>
    public const int Most = 40;

    // Beyond the depth by this many, a sideband weighs less than a millionth.
    const int Beyond = 12;

    /// <summary>Fills <paramref name="weights"/> with J_0 to J_n of the depth, and returns n, past which all are negligible.
    /// </summary>
    public static int Weigh(double depth, Span<double> weights)
    {
        var reach = Math.Min((int)Math.Abs(depth) + Beyond, Most);
        var x = Math.Abs(depth);
        if (x < 1e-9)
        {
            weights[..(reach + 1)].Clear();
            weights[0] = 1;
            return reach;
        }

        // Counted down from far above, where the true values are negligible, and then scaled so that
        // J_0 + 2 (J_2 + J_4 + ...) = 1, as it is for every depth.
        var start = reach + Beyond + (reach % 2);
        double above = 0, here = 1e-30, evens = 0;
        for (var k = start; k >= 1; k--)
        {
            if (k <= reach)
            {
                weights[k] = here;
            }

            if (k % 2 == 0)
            {
                evens += here;
            }

            (above, here) = (here, 2 * k / x * here - above);
            if (Math.Abs(here) > 1e200)
            {
                (above, here, evens) = (above * 1e-200, here * 1e-200, evens * 1e-200);
                foreach (ref var weight in weights[Math.Min(k, reach + 1)..(reach + 1)])
                {
                    weight *= 1e-200;
                }
            }
        }

        weights[0] = here;
        var scale = 1 / (here + 2 * evens);
        for (var k = 0; k <= reach; k++)
        {
            weights[k] *= depth < 0 && k % 2 == 1 ? -scale : scale;
        }

        return reach;
    }
}
