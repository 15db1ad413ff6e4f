namespace Lumo.Content.Screens;

/// <summary>The sizes and weights of text. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(Typeface Typeface, float Size, Color Color, float LetterSpacing = 0, bool Wrap = false)
{
    public static readonly TextStyle Huge = new(Typeface.Bold, 64, Theme.Text) { Shadow = 0.5f };
    public static readonly TextStyle Title = new(Typeface.Bold, 30, Theme.Text);
    public static readonly TextStyle Heading = new(Typeface.SemiBold, 22, Theme.Text);
    public static readonly TextStyle Strong = new(Typeface.SemiBold, 18, Theme.Text);
    public static readonly TextStyle Body = new(Typeface.Regular, 18, Theme.Text, Wrap: true);
    public static readonly TextStyle Small = new(Typeface.Regular, 15, Theme.MutedText, Wrap: true);

    /// <summary>For short texts in capitals. Text is not set smaller: the smallest window shows this ten pixels high.</summary>
    public static readonly TextStyle Caption = new(Typeface.SemiBold, 13, Theme.MutedText, LetterSpacing: 0.1f);

    /// <summary>Above 0 for text that stands over the world and not on a panel.</summary>
    public float Shadow { get; init; }
}
