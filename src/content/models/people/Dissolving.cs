namespace Lumo.Content.Models;

/// <summary>Fades a figure in as it appears, and out towards the end of its range and where it would fill the lens.</summary>
sealed class Dissolving(MeshView body) : Component
{
    const float Seconds = 0.8f;

    // In metres from the camera.
    const float FarBand = 12, TooNear = 0.8f, NearEnough = 1.6f;

    float age;

    protected override void OnEnabled() => (age, body.Tint) = (0, Color.White.WithAlpha(0));

    protected override void OnFrame()
    {
        // Real time, as people also gather under a camera that crosses a frozen world.
        age += Clock.Step;
        var distance = Camera.Main is { } camera
            ? Vector3.Distance(camera.Owner.Position, Owner.Position + Vector3.Up)
            : NearEnough;
        body.Tint = Color.White.WithAlpha(Maths.Saturate(age / Seconds)
            * Maths.Progress(TooNear, NearEnough, distance) * Maths.Saturate((body.Range - distance) / FarBand));
    }
}
