using UI;

namespace Lumo.Content.Races;

/// <summary>A circle of light under a turning flag, and the trigger that fills it.</summary>
static class StartZone
{
    const float DrivenHeight = 4, FlownHeight = 30, FlagHeight = 7, SecondsATurn = 6;

    public static SceneObject Build(Course course)
    {
        var zone = new SceneObject($"{course.Name} zone", course.Start.Place) { Layer = Layers.IgnoreRaycast };
        var top = Vector3.Up * (course.IsFlown ? FlownHeight : DrivenHeight);
        zone.With(
            new HullCollider
            {
                Points = [.. Solids.Circle(Vector3.Zero, course.ZoneRadius, 12), .. Solids.Circle(top, course.ZoneRadius, 12)],
                IsTrigger = true,
            },
            new MeshView(RaceModels.ZoneGlow(course.ZoneRadius), RaceModels.Haze) { Tint = course.Color });
        zone.AddChild("Flag", Vector3.Up * FlagHeight).With(
            new MeshView(RaceModels.Flag, RaceModels.Solid),
            new CustomObjectTweener
            {
                tweenMethod = CustomUITweener.TweenMethod.Rotate,
                vector = new Vector3(0, 360, 0),
                rotateMode = RotateMode.LocalAxisAdd,
                ease = Ease.Linear,
                duration = SecondsATurn,
                loopsCount = Tween.Endless,
            });
        zone.AddChild("Halo", Vector3.Up * (FlagHeight + 1)).Add(new Flare { Color = course.Color, Size = 9, Brightness = 0.5f });
        return zone;
    }
}
