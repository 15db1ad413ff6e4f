namespace Lumo.Game.Cash;

/// <summary>Turns a group's bundles that are near enough to be drawn, so that no pickup needs a frame of its own.</summary>
public sealed class CashSpinner(SceneObject[] models, float range) : Component
{
    const float DegreesASecond = 140, DegreesToTheNext = 30;

    readonly Vector3[] points = [.. models.Select(model => model.Position)];

    protected override void OnFrame()
    {
        if (Camera.Main?.Owner.Position is not { } eye)
        {
            return;
        }

        var turned = Clock.Now * DegreesASecond;
        for (var i = 0; i < points.Length; i++)
        {
            if (Vector3.DistanceSquared(points[i], eye) < range * range)
            {
                models[i].LocalRotation = Rotations.Yaw(turned - i * DegreesToTheNext);
            }
        }
    }
}
