using Lumo.Content.City;
using UI;

namespace Lumo.Content.Scenes;

/// <summary>The city as a backdrop, seen from a camera that drifts slowly to the right and back.</summary>
public static class Skyline
{
    const float DriftMetres = 18, DriftSeconds = 28;

    /// <summary>The haze starts later than in the streets, because here the distance is what there is to see.</summary>
    public const float HazeStart = 0.6f;

    public static readonly Place OverThePlaza = new(new Vector3(-26, 16, -82), Rotations.Euler(-9, -4, 0));
    public static readonly Place FromThePark = new(new Vector3(216, 17, -128), Rotations.Euler(4, -56, 0));

    public static Camera Add(Scene scene, Place viewpoint)
    {
        scene.Add(CityIsland.Backdrop()).Get<Atmosphere>().HazeStart = HazeStart;
        scene.Add(Soundscape.Streets());

        var drift = new CustomObjectTweener
        {
            tweenMethod = CustomUITweener.TweenMethod.Move,
            vector = viewpoint.Position + viewpoint.Right * DriftMetres,
            duration = DriftSeconds,
            ease = Ease.InOutSine,
            loopsCount = Tween.Endless,
            loopType = Repetition.BackAndForth,
        };
        return scene.Add(new SceneObject("Camera", viewpoint).With(drift)).Add(new Camera { FieldOfView = 54 });
    }
}
