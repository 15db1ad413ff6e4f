using System.Runtime.InteropServices;

/// <summary>
/// A hue strip and a saturation-value square, each with a knob and its pivot at the lower left corner, and a swatch.
/// </summary>
public sealed class ColorPicker : Component
{
    const int HueStops = 6;
    const float LeastChange = 1e-10f;

    static readonly Color[] HueColors =
    [
        Color.Hex(0xFF0000), Color.Hex(0xFFEB04), Color.Hex(0x00FF00),
        Color.Hex(0x00FFFF), Color.Hex(0x0000FF), Color.Hex(0xFF00FF),
    ];

    public required SceneObject saturationValue;
    public required SceneObject saturationValueKnob;
    public required SceneObject hue;
    public required SceneObject hueKnob;
    public required SceneObject result;
    public InputMethod inputMethod;

    readonly Texture saturationValueTexture = new(2, 2);
    Color hueColor = HueColors[0];
    float colorSaturation;
    float colorValue;
    Vector2 pointer;
    SceneObject? dragged;

    public enum InputMethod
    {
        Mouse,

        /// <summary>Takes the mouse too, which is a finger while its button is down.</summary>
        Touch,
    }

    /// <summary>Raised only for a real change, and before <see cref="Color"/> takes the new colour.</summary>
    public UiEvent<Color> onValueChanged { get; } = new();

    /// <summary>Writing only stores it; <see cref="Show"/> also moves the knobs.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Puts the picker on a colour, such as the paint that a vehicle arrives in, without raising the event.</summary>
    public void Show(Color color)
    {
        (var turn, colorSaturation, colorValue) = color.ToHsv();
        Color = result.Get<Image>().Color = color;
        ApplyHue(turn * HueStops);
        hueKnob.Rect.Position = hueKnob.Rect.Position with { Y = turn * hue.Rect.Area.Size.Y };
        saturationValueKnob.Rect.Position = new Vector2(colorSaturation, colorValue) * saturationValue.Rect.Area.Size;
    }

    /// <param name="colorHue">From 0 to 6, one unit a stop.</param>
    public void ApplyHue(float colorHue)
    {
        var stop = Math.Clamp((int)colorHue, 0, HueStops - 1);
        hueColor = Color.Mix(HueColors[stop], HueColors[(stop + 1) % HueStops], colorHue - stop);
        ResetSaturationValueTexture();
    }

    public void ApplySaturationValue(float saturation, float value)
    {
        var picked = Color.Mix(Color.White, hueColor, saturation).Shade(value);
        result.Get<Image>().Color = picked;
        if (Vector4.DistanceSquared(picked.Rgba, Color.Rgba) >= LeastChange)
        {
            onValueChanged.Invoke(picked);
            Color = picked;
        }
    }

    public void ResetSaturationValueTexture() => Fill(saturationValueTexture, Color.White, hueColor, Color.Black, Color.Black);

    public bool GetInputDown() =>
        inputMethod == InputMethod.Mouse ? Keys.WentDown(Key.MouseLeft) : Touch.All is [{ Stage: not TouchStage.Lifted }];

    public bool GetInputUp() =>
        inputMethod == InputMethod.Mouse ? Keys.WentUp(Key.MouseLeft) : Touch.All is [{ Stage: TouchStage.Lifted }];

    /// <summary>Whether the pointer is on the element.</summary>
    /// <param name="point">The element's nearest point, in its own space.</param>
    public bool GetLocalInput(SceneObject go, out Vector2 point)
    {
        pointer = inputMethod == InputMethod.Mouse ? Mouse.Position : GetInputDown() ? Touch.All[0].Position : pointer;
        var (local, area) = (go.Rect.ToLocal(pointer), go.Rect.Area);
        point = area.Clamp(local);
        return area.Contains(local);
    }

    protected override void OnWake()
    {
        // Until every part is known to be there, the picker must not start.
        Enabled = false;
        var square = Require(saturationValue, nameof(saturationValue));
        Require(saturationValueKnob, nameof(saturationValueKnob));
        var strip = Require(hue, nameof(hue));
        Require(hueKnob, nameof(hueKnob));
        Require(result, nameof(result));

        var hueTexture = new Texture(1, HueStops + 1);
        Fill(hueTexture, [HueColors[0], .. Enumerable.Reverse(HueColors)]);
        ShowGradient(strip, hueTexture);
        ShowGradient(square, saturationValueTexture);
        Enabled = true;
    }

    protected override void OnStart() => Show(Color);

    protected override void OnDisabled() => dragged = null;

    protected override void OnFrame()
    {
        if (dragged is not null && Touch.All.IsEmpty)
        {
            // Two fingers that lift together never look like the one lift that ends a drag.
            dragged = null;
        }
        else if (dragged is not null)
        {
            Drag(dragged);
        }
        else if (GetInputDown())
        {
            dragged = IsPressed(hue) ? hue : IsPressed(saturationValue) ? saturationValue : null;
        }
    }

    static SceneObject Require(SceneObject? part, string name) =>
        part ?? throw new InvalidOperationException($"The {name} can't be null");

    /// <summary>From the middle of the first pixel to that of the last, so that filtering alone draws the gradient.</summary>
    static void ShowGradient(SceneObject element, Texture texture)
    {
        var halfPixel = new Vector2(0.5f / texture.Width, 0.5f / texture.Height);
        var image = element.Get<Image>();
        (image.Sprite, image.Uv) = (texture, new Area(halfPixel, Vector2.One - halfPixel));
    }

    static void Fill(Texture texture, params ReadOnlySpan<Color> fromTheTop)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = fromTheTop[i].Packed;
        }

        texture.MarkChanged();
    }

    /// <summary>The picker polls the pointer, so it must see for itself that it shows and that nothing covers it.</summary>
    bool IsPressed(SceneObject element) => GetLocalInput(element, out _) && Pointer.ElementAt(pointer)?.IsWithin(Owner) == true;

    void Drag(SceneObject element)
    {
        GetLocalInput(element, out var point);
        var share = point / element.Rect.Area.Size;
        if (element == hue)
        {
            ApplyHue(share.Y * HueStops);
            hueKnob.Rect.Position = hueKnob.Rect.Position with { Y = point.Y };
        }
        else
        {
            (colorSaturation, colorValue) = (share.X, share.Y);
            saturationValueKnob.Rect.Position = point;
        }

        ApplySaturationValue(colorSaturation, colorValue);
        if (GetInputUp())
        {
            dragged = null;
        }
    }
}
