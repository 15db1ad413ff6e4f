/// <summary>Keeps its object alive across scene changes.</summary>
public sealed class DontDestroyThisObject : Component
{
    protected override void OnWake() => Owner.KeepAlive();
}
