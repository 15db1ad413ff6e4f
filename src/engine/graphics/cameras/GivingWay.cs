namespace Lumo.Engine.Graphics;

/// <summary>
/// How much of a surface that gives way is drawn at a point: nothing round the lens, where it would fill the picture, nor along
/// the line from the lens to what the camera follows, and all of it a little further off. The renderer's shader does the same
/// with these figures, and drops the pixels in an even scatter, as a fading figure does.
/// </summary>
public static class GivingWay
{
    /// <summary>Metres from the lens: nearer, nothing is drawn, and from the second on, all.</summary>
    public const float GoneNear = 1.2f, WholeNear = 2.2f;

    /// <summary>Metres from the line of sight.</summary>
    public const float GoneAside = 0.9f, WholeAside = 1.8f;

    /// <summary>
    /// Metres before the subject at which the line of sight ends, so that what the subject stands beside or sits in stays whole.
    /// </summary>
    public const float BesideSubject = 1;

    /// <summary>From 0, not drawn, to 1, whole.</summary>
    public static float Opacity(Vector3 point, Vector3 eye, Vector3? subject)
    {
        var fromEye = point - eye;
        var opacity = Maths.Progress(GoneNear, WholeNear, fromEye.Length());
        var length = subject is { } seen ? Vector3.Distance(eye, seen) - BesideSubject : 0;
        if (length <= 0)
        {
            return opacity;
        }

        var sight = (subject!.Value - eye).Unit();
        var along = Math.Clamp(Vector3.Dot(fromEye, sight), 0, length);
        return MathF.Min(opacity, Maths.Progress(GoneAside, WholeAside, Vector3.Distance(point, eye + sight * along)));
    }
}
