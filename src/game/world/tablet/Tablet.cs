/// <summary>The tablet itself, which its button brings out and puts away again.</summary>
public sealed class Tablet : Component
{
    public void PutAway() => Owner.Active = false;
}
