namespace Lumo.Engine.Graphics;

/// <summary>A texture that a camera draws into. Its picture stays on the graphics card: its pixels here are blank.</summary>
public sealed class CameraPicture(int width, int height) : Texture(width, height);
