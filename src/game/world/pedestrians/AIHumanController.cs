namespace AI;

/// <summary>The scene's register of pedestrians, with their limit and their templates.</summary>
public sealed class AIHumanController : Component
{
    public static AIHumanController? manager;

    /// <summary>Once the register holds this many, parked pedestrians are reused instead of new ones made.</summary>
    public int maxHumans = 8;

    public Template[] humansTemplates = [];

    /// <summary>All who live, walking or parked.</summary>
    public readonly List<SceneObject> humansList = [];

    public SceneObject? player;

    static AIHumanController() => ProcessState.OnReset(() => manager = null);

    protected override void OnWake() => manager = this;
}
