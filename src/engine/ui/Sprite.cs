namespace Lumo.Engine.Ui;

/// <summary>What an <see cref="Image"/> can show: an <see cref="Icon"/> or, simply by assigning it, a texture.</summary>
public abstract record Sprite
{
    public static implicit operator Sprite(Texture texture) => new TextureSprite(texture);
}

public sealed record TextureSprite(Texture Texture) : Sprite;
