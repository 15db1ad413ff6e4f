/*
 * Stores what Display's setters have clamped, since nothing is checked here, and WindowPictures'
 * queued orders.
 */
namespace Lumo.Engine.Graphics;

sealed class DisplayState
{
    public Vector2 Size { get; set; } = new(1280, 720);

    public int Quality { get; set; } = 2;

    public float RenderScale { get; set; } = 1;

    public int FrameRateLimit { get; set; } = Clock.FramesPerSecond;

    /// <summary>
    /// WindowPictures.Pending is a span over this list, so add nothing while reading it.
    /// </summary>
    public List<PictureOrder> Captures { get; } = [];
}
