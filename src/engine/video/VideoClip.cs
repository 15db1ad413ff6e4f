namespace Lumo.Engine.Video;

/// <summary>A short silent film: an animated WebP or GIF file, which is opened anew for each showing.</summary>
public sealed record VideoClip(string Name, Func<Stream> Open);
