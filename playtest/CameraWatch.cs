namespace Lumo.Playtest;

/// <summary>
/// Counts the frames in which scenery, or anything drawn, hides the player, or their vehicle, from the player's camera, or fills
/// its lens.
/// </summary>
public sealed class CameraWatch
{
    /// <summary>Of the frames in which the camera follows; a wall that sweeps past may hide the subject for a moment.</summary>
    public const float MostHiddenShare = 0.02f;

    const int PlacesKept = 5;

    readonly List<string> places = [];

    public int Frames { get; private set; }

    public int Hidden { get; private set; }

    public float HiddenShare => Frames == 0 ? 0 : (float)Hidden / Frames;

    public void Observe()
    {
        // Only the city has a player, and so a camera that follows one.
        if (Camera.Main?.Owner.Find<FollowCamera>() is not { PointIndex: < 0 } camera || !camera.Target.Exists())
        {
            return;
        }

        Frames++;
        var (eye, subject) = (camera.Owner.Position, camera.Subject);
        var hiding = Sightline.IsBlocked(eye, subject) ? "scenery" : DrawnSight.Blocking(eye, subject, camera.Target)?.Owner.Name;
        if (hiding is null)
        {
            return;
        }

        Hidden++;
        if (places.Count < PlacesKept)
        {
            places.Add($"frame {Clock.Frame}: the camera at {eye:F1} and {camera.Target.Name} at {subject:F1}, {hiding} between");
        }
    }

    /// <summary>Fails a journey in which the camera was hidden too often.</summary>
    public void Verify()
    {
        if (HiddenShare > MostHiddenShare)
        {
            Assert.Fail(
                $"Something hid the player from the camera in {Hidden} of {Frames} frames, first at\n{string.Join("\n", places)}");
        }
    }

    public override string ToString() => Frames == 0 ? "" : $" (camera hidden {HiddenShare:P1} of {Frames} frames)";
}
