using Lumo.Content.Garage;

namespace Lumo.Content.Screens;

/// <summary>Keeps a vehicle's picture in its latest paint, so that a card follows the paint page at once.</summary>
sealed class PaintedPortrait : Component
{
    public required Image picture;
    public required Exhibit exhibit;

    protected override void OnFrame()
    {
        var portrait = exhibit.Portrait;
        if (picture.Sprite is not TextureSprite { Texture: var shown } || shown != portrait)
        {
            picture.Sprite = portrait;
        }
    }
}
