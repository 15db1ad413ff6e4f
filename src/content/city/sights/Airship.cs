/*
 * Builds a moored airship as fixed shapes: a mast with a beacon, then the hull laid along Z from
 * the mast's top, with fins, name boards and a cabin. The boards and the cabin are placed by
 * Girth, so they follow the hull when it changes.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The airship that rides at its mast over the airfield, with its nose at the mason's origin.</summary>
static class Airship
{
    const float Height = 19, Length = 38, Girth = 5.6f;

    public static void Build(Mason mast)
    {
        mast.Lathe(0, 0, 0, 4, Red, (1.6f, 0), (0.4f, Height), (0, Height + 0.8f));
        mast.Column(0, Height, 1.3f, 0.4f);
        mast.Halo(0, Height + 1, 0, Beacon, 3);

        var nose = mast.Shift(0, Height, 0);
        var envelope = nose.LaidForwards();
        Ink silver = new(0xD8DCF0, 0.35f), trim = new(0xD84898, 0.6f);
        envelope.Lathe(0, 0, 0, 12, trim, (0, 0), (2.2f, 1), (3.8f, 3.5f));
        // Starts on the ring where the trim ends, so nose and hull join without a gap.
        envelope.Lathe(
            0, 0, 0, 12, silver, (3.8f, 3.5f), (5.1f, 8), (Girth, 14), (Girth, 20), (4.6f, 27), (2.6f, 34), (0, Length));
        envelope.Column(4, Length - 8, Girth - 0.6f, Girth - 1.4f);
        for (var fin = 0; fin < 4; fin++)
        {
            envelope.Shift(0, 0, 0, fin * 90).Sheet(new(4, 28, 0), new(6.8f, 33, 0), new(6.8f, 36.5f, 0), new(1.2f, 36, 0), trim);
        }

        nose.Shift(Girth, -1.3f, 17, 90).NameBoard(13, CitySign.Lumo);
        nose.Shift(-Girth, -1.3f, 17, 90).NameBoard(13, CitySign.Lumo);
        nose.Box(0, -Girth - 1.7f, 15, 2.2f, 2, 7, Chalk);
        // Wider than the cabin by 0.1 but shorter, so it shows only as lit strips along the sides.
        nose.Box(0, -Girth - 1, 15, 2.3f, 0.7f, 6.2f, Lamp);
        mast.Pool(0, 5, 17, Magenta, 20, 0.7f);
    }
}
