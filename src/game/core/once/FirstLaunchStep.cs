namespace Lumo.Game.Core;

/// <summary>Something done once per installation, tried when its object wakes, when it starts, or both.</summary>
public abstract class FirstLaunchStep : Component
{
    /// <summary>The preferences key that marks it as done.</summary>
    public required string uniqueKeyForSave;

    public bool useAwake = true;
    public bool useStart;

    protected bool IsDone => Preferences.Has(uniqueKeyForSave);

    protected abstract void Try();

    protected void MarkDone() => Preferences.Write(uniqueKeyForSave, 1);

    protected override void OnWake()
    {
        if (useAwake)
        {
            Try();
        }
    }

    protected override void OnStart()
    {
        if (useStart)
        {
            Try();
        }
    }
}
