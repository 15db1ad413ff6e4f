namespace Lumo.Engine.Ui;

public enum FillKind { Horizontal, Vertical, Radial }

/// <summary>The share of an area that shows. Angles are degrees, clockwise from the top.</summary>
readonly record struct Fill(FillKind Kind, float Amount, float StartAngle, float Sweep)
{
    public static Fill Whole => new(FillKind.Horizontal, 1, 0, 0);

    /// <summary>A wedge is cut as two halves, each of which is convex.</summary>
    public int Pieces => Amount <= 0 ? 0 : IsWedge ? 2 : 1;

    bool IsWedge => Kind == FillKind.Radial && MathF.Abs(Sweep * Amount) < 360;

    /// <summary>Cuts a convex polygon, in place, down to one piece of the share. Returns how many corners are left.</summary>
    public int Cut(Span<Vector2> polygon, int count, Area whole, int piece)
    {
        if (IsWedge)
        {
            var half = MathF.Abs(Sweep * Amount) / 2 * Maths.ToRadians;
            var from = (StartAngle + MathF.Min(0, Sweep * Amount)) * Maths.ToRadians + half * piece;
            count = Keep(polygon, count, whole.Centre, Clockwise(from));
            return Keep(polygon, count, whole.Centre, -Clockwise(from + half));
        }

        if (Amount >= 1)
        {
            return count;
        }

        return Keep(polygon, count, whole.At(new Vector2(Amount)), Kind == FillKind.Vertical ? -Vector2.UnitY : -Vector2.UnitX);
    }

    static Vector2 Clockwise(float angle) => new(MathF.Cos(angle), -MathF.Sin(angle));

    /// <summary>Keeps what lies on the side of a line that its normal points to.</summary>
    static int Keep(Span<Vector2> polygon, int count, Vector2 onLine, Vector2 normal)
    {
        Span<Vector2> kept = stackalloc Vector2[polygon.Length];
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % count];
            float sideA = Vector2.Dot(a - onLine, normal), sideB = Vector2.Dot(b - onLine, normal);
            if (sideA >= 0)
            {
                kept[keptCount++] = a;
            }

            if (sideA * sideB < 0)
            {
                kept[keptCount++] = Vector2.Lerp(a, b, sideA / (sideA - sideB));
            }
        }

        kept[..keptCount].CopyTo(polygon);
        return keptCount;
    }
}
