namespace TarnwickTools;

/// <summary>Keeps an object that has been used up from coming back. Its object carries a <see cref="UniqueID"/>.</summary>
public sealed class DisposableObjectComponent : Component
{
    public bool disableOnAwake;
    public bool destroyOnAwake;

    public bool IsUsedUp => SaveStore.Has(Id);

    string Id => Owner.Get<UniqueID>().ID;

    /// <summary>Marks the object as used; hiding it now is the caller's business.</summary>
    public void SetObjectToDisposable()
    {
        Log.Debug("disabled object with id: " + Id);
        SaveStore.Write(Id, 1);
    }

    protected override void OnWake()
    {
        if (!IsUsedUp)
        {
            return;
        }

        if (disableOnAwake)
        {
            Owner.Active = false;
            Log.Debug("disabling " + Owner.Name);
        }
        else if (destroyOnAwake)
        {
            Log.Debug("destroying " + Owner.Name);
            Owner.Destroy();
        }
    }
}
