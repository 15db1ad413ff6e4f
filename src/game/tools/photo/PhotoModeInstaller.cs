namespace DI;

/// <summary>The canvases of a scene that photo mode hides.</summary>
public sealed class PhotoModeDependencies : Component
{
    public Canvas[] unnecessaryCanvasArray = [];
}

/// <summary>Hands them to the one photo mode as the scene starts.</summary>
public sealed class PhotoModeInstaller : Component
{
    public required PhotoModeDependencies photoModeDependencies;

    protected override void OnStart()
    {
        // The hub spawns the vehicle display as it wakes, so no scene can list it.
        Canvas[] spawned = World.Find<vVehicleUser>() is { } hub ? [hub.myHub.Get<Canvas>()] : [];
        World.Find<PhotoMode>()?.unnecessaryCanvasArray = [.. photoModeDependencies.unnecessaryCanvasArray, .. spawned];
    }
}
