using Lumo.Content.Models;
using TarnwickTools;

namespace Lumo.Content.Templates;

/// <summary>The shadow on the ground under the player, and the lines that rush past the camera of a fast car.</summary>
static class PlayerEffects
{
    /// <summary>Metres ahead of the camera at which the lines start.</summary>
    const float LinesAhead = 7;

    static readonly ParticleStyle Lines = new()
    {
        Rate = 190,
        Capacity = 80,
        Lifetime = 0.3f,
        Speed = 20,
        Spread = 0,
        Radius = 4.2f,
        InnerRadius = 1.9f,
        StartSize = 0.05f,
        EndSize = 0.05f,
        Stretch = 0.11f,
        StartColor = Color.Hex(0xBFE8FF, 0.15f),
        EndColor = Color.Hex(0xDFF4FF, 1),
        Additive = true,
        Local = true,
    };

    public static void AddTo(vVehicleUser hub, Figure figure, SceneObject camera)
    {
        var player = hub.Owner;
        var shadow = figure.Owner.FindChild(PersonModel.ShadowName)!;
        var lines = camera.AddChild("Speed lines", new Place(0, 0, LinesAhead, yaw: 180));
        player.With(
            new ShadowHeightController
            {
                shadowObject = shadow,
                raycastStartPointHeight = 0.5f,
                layersToIgnore = [Layers.Player],
            },
            new SpeedEffectParticleController { vehicleUser = hub, particle = lines.Add(new ParticleEmitter { Style = Lines }) });
    }
}
