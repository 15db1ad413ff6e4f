namespace Lumo.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>.</summary>
public abstract class Component : Entity
{
    bool enabled = true;
    bool woken;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled != value)
            {
                enabled = value;
                Refresh();
            }
        }
    }

    /// <summary>Enabled and on a live object: true from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Within a callback lower numbers go first, and equal ones in the order of building.</summary>
    protected virtual int CallOrder => 0;

    internal long Serial { get; set; }

    internal (int, long) Rank => (CallOrder, Serial);

    internal bool HasStarted { get; set; }

    /// <summary>The stage's lists that this component is in.</summary>
    internal Callback Listed { get; set; }

    /// <summary>Runs the steps to their first wait at once. They stop when the object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Runtime.Current.Scheduler.Run(this, steps);

    /// <summary>Calls after a span of game time, even on an inactive object, unless this has been destroyed.</summary>
    public Routine After(float seconds, Action call) => Runtime.Current.Scheduler.Call(this, seconds, call, repeat: false);

    /// <summary>Like <see cref="After"/>, again and again until stopped.</summary>
    public Routine Every(float seconds, Action call) => Runtime.Current.Scheduler.Call(this, seconds, call, repeat: true);

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first live, even if disabled. All of a family wake before any is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame callback, routine, tween and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroyed() { }

    internal void Wake()
    {
        if (!woken && !IsDestroyed && Owner is { IsLive: true })
        {
            woken = true;
            Guard.Run(static component => component.OnWake(), this);
        }
    }

    /// <summary>Makes the callbacks owed for a change of this component's switch or its object's.</summary>
    internal void Refresh()
    {
        Wake();
        var shouldRun = enabled && !IsDestroyed && Owner is { IsLive: true };
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Stage.Enlist(this);
            Guard.Run(static component => component.OnEnabled(), this);
        }
        else
        {
            Guard.Run(static component => component.OnDisabled(), this);
        }
    }

    internal void Call(Callback callback) => Guard.Run(
        callback switch
        {
            Callback.Start => static component => component.OnStart(),
            Callback.PhysicsStep => static component => component.OnPhysicsStep(),
            Callback.Frame => static component => component.OnFrame(),
            _ => static (Component component) => component.OnLateFrame(),
        },
        this);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        if (woken)
        {
            Guard.Run(static component => component.OnDestroyed(), this);
        }

        IsDestroyed = true;
        Owner.Remove(this);
    }
}
