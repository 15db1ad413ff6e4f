namespace Lumo.Engine.Ui;

/// <summary>Something drawn in its element's rectangle.</summary>
public abstract class Graphic : Component
{
    Tween? crossFade;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>A second opacity, which a cross-fade changes without touching the colour.</summary>
    public float Fade { get; set; } = 1;

    /// <summary>Takes <see cref="Fade"/> to a value, in place of any cross-fade under way.</summary>
    public void FadeTo(float fade, float seconds)
    {
        crossFade?.Stop();
        if (seconds > 0)
        {
            crossFade = this.Animate(() => Fade, value => Fade = value, fade, seconds).Eased(Ease.Linear);
        }
        else
        {
            Fade = fade;
        }
    }

    internal abstract void Draw(Painter painter, Area area);
}
