/// <summary>Lets a scene's event destroy this component's object.</summary>
public sealed class DestroyThisObject : Component
{
    public void DestroyThis() => Owner.Destroy();
}
