/// <summary>The name under which the save store remembers a one-time object.</summary>
public sealed class UniqueID : Component
{
    public required string id;

    public string ID => id;

    protected override void OnWake()
    {
        if (string.IsNullOrEmpty(id))
        {
            Log.Error(Owner.Name + " :: Unique ID is Null or Empty");
        }
    }
}
