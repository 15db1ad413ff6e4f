using Lumo.Content.City;

namespace Lumo.Content.Scenes;

/// <summary>The city as a backdrop, seen from a camera that drifts slowly to and fro.</summary>
public static class Skyline
{
    const float DriftSeconds = 40;

    public static readonly Shot FromTheHarbour = new(new(-60, 14, -380), new(0, 16, -370), new(20, 16, -200));
    public static readonly Shot OverTheRoofs = new(new(-60, 36, -140), new(0, 38, -150), new(20, 0, 0));

    public static Camera Add(Scene scene, Shot shot)
    {
        scene.Add(CityIsland.Build());
        scene.Add(Soundscape.Streets(volume: 0.6f));

        var camera = scene.Add(new SceneObject("Camera", new Place(shot.From, Rotations.Facing(shot.Target - shot.From))));
        camera.With(new Camera { FieldOfView = 45 }, new CustomObjectTweener
        {
            tweenMethod = UI.CustomUITweener.TweenMethod.Move,
            vector = shot.To,
            duration = DriftSeconds,
            ease = Ease.InOutSine,
            loopsCount = Tween.Endless,
            loopType = LoopType.Yoyo,
        });
        return camera.Get<Camera>();
    }

    /// <summary>The camera keeps the direction in which it sees the target from its first point.</summary>
    public sealed record Shot(Vector3 From, Vector3 To, Vector3 Target);
}
