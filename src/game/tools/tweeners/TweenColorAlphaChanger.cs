using Lumo.Game.Tools;

namespace TarnwickTools;

/// <summary>A fade that runs to its end even when disabled. Disabling can put back the alpha of its last start.</summary>
public sealed class TweenColorAlphaChanger : AlphaFader
{
    public bool changeImageColor;
    public bool changeTextColor;

    protected override Graphic? Faded => changeImageColor ? imageComponent : changeTextColor ? textComponent : null;

    public override void StartAlphaAnimation()
    {
        RememberAlpha();
        Fade();
    }
}
