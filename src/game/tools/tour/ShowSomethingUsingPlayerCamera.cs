/*
 * Starting the tour hides the shown canvases and runs an async loop that plays each configured
 * step, then waits that step's delay. Play turns a step into a camera state, a look point, a shake
 * and an event, the last two at once or through CallDelayed. While the tour's task is pending,
 * OnFrame counts taps, and enough quick ones make Skip cancel the waits and play the last step.
 * The loop and the delayed calls take their token from one shared source, which DropPendingSteps
 * cancels and replaces.
 */
using Lumo.Game.Tools;

/// <summary>Leads the player's camera through a scripted tour, which three quick taps skip.</summary>
public sealed partial class ShowSomethingUsingPlayerCamera : Component
{
    const float tripleTapTimeWindow = 0.5f, Rounding = 1e-3f;
    const int TapsToSkip = 3;

    public required WalkerInput tpInput;
    public CustomObjectTweener? customTweenerForShaking;

    /// <summary>Without it the tour has no steps.</summary>
    public bool showManyCamPointsOnce;

    public CameraTransition[] cameraTransition = [];

    /// <summary>Shows the camera's state, for tuning a tour.</summary>
    public bool showGui;

    readonly HiddenCanvases hidden = new();

    /// <summary>
    /// Replaced after each cancel, because a cancelled source stays cancelled and would end the
    /// next tour before its first step.
    /// </summary>
    CancellationTokenSource showing = new();

    Task? _task;
    int _i;
    float lastTapTime;
    int tapCount;

    internal CameraTransition? CurrentTransition => _i < cameraTransition.Length ? cameraTransition[_i] : null;

    /// <summary>
    /// A pending task implies at least one step, since an empty tour completes within the call that
    /// starts it; Skip relies on this for its index.
    /// </summary>
    bool IsTouring => _task is { IsCompleted: false };

    FollowCamera Camera => tpInput.Camera;

    /// <summary>The canvases stay hidden until a step's event calls <see cref="DelayEnableAllDisabledCanvases"/>.</summary>
    public void PlayMoveCameraAcrossAllPoints()
    {
        // Walks a copy, because hiding a canvas can change the set of shown ones.
        foreach (var canvas in Canvas.Shown.ToArray())
        {
            hidden.Hide(canvas);
            Log.Debug("Canvas added");
        }

        World.Find<TestingTools>()?.generalCanvas.Enabled = true;
        _task = MoveCameraAcrossAllPoints();
        _task.Detach();
    }

    /// <summary>
    /// Takes no token from the tour, so a skip does not call off a restore already scheduled.
    /// </summary>
    public void DelayEnableAllDisabledCanvases(float delay) => After(delay, hidden.Restore);

    /// <summary>Drops what is left of the tour, and cuts to its last step.</summary>
    public void Skip()
    {
        if (!IsTouring)
        {
            return;
        }

        DropPendingSteps();
        _i = cameraTransition.Length - 1;
        Play(cameraTransition[_i] with { useSmoothTransition = false, customEventDelay = 0, delayForShake = 0 });
    }

    protected override void OnStart()
    {
        if (showGui)
        {
            World.Spawn(new SceneObject("Tour readout").With(new TourReadout(this)));
        }
    }

    protected override void OnFrame()
    {
        foreach (var touch in Touch.All)
        {
            if (touch.Stage == TouchStage.Landed && IsTouring)
            {
                CheckTripleTap();
                return;
            }
        }
    }

    // Tasks belong to no object, so they would outlive the scene.
    protected override void OnDestroyed() => DropPendingSteps();

    void DropPendingSteps()
    {
        showing.Cancel();
        (showing, _task) = (new CancellationTokenSource(), null);
    }

    void CheckTripleTap()
    {
        // The gap runs from the previous tap, not the first: taps at 10.0, 10.4 and 10.8 count 1,
        // 2, 3 and skip, while a gap of 0.6 starts again at 1.
        tapCount = Clock.Now - lastTapTime > tripleTapTimeWindow + Rounding ? 1 : tapCount + 1;
        lastTapTime = Clock.Now;
        if (tapCount == TapsToSkip)
        {
            Log.Debug("Triple tap detected!");
            tapCount = 0;
            Skip();
        }
    }

    async Task MoveCameraAcrossAllPoints()
    {
        // Kept locally, because DropPendingSteps puts a fresh source in the field, whose token
        // would not show that this tour was dropped.
        var dropped = showing.Token;
        for (var i = 0; showManyCamPointsOnce && !dropped.IsCancellationRequested && i < cameraTransition.Length; i++)
        {
            _i = i;
            var transition = cameraTransition[i];
            Play(transition);
            // With delays of 0, 2 and 0, the first two steps play in the same call and the third
            // two seconds later, which ends the tour.
            if (transition.nextTransitionDelay != 0)
            {
                await Wait.Seconds(transition.nextTransitionDelay).Unless(dropped);
            }
        }
    }

    void Play(CameraTransition transition)
    {
        Camera.BlendFactor = transition.smoothSpeed;
        Camera.EnterState(transition.stateName, transition.useSmoothTransition);
        if (!string.IsNullOrEmpty(transition.customPointName))
        {
            Camera.VisitPoint(transition.customPointName);
        }

        if (transition is { shakeShowingObject: true, delayForShake: 0 })
        {
            ShakeCustomObject(transition.objectForShake, transition);
        }
        else if (transition.shakeShowingObject)
        {
            CallDelayedShake(transition).Detach();
        }

        if (transition.customEventDelay == 0)
        {
            transition.customEvent?.Invoke();
        }
        else
        {
            CallDelayedEvent(transition).Detach();
        }
    }

    Task CallDelayedShake(CameraTransition transition) =>
        CallDelayed(transition.delayForShake, () => ShakeCustomObject(transition.objectForShake, transition), "delayed shake");

    Task CallDelayedEvent(CameraTransition transition) =>
        CallDelayed(transition.customEventDelay, transition.customEvent, "delayed event");

    async Task CallDelayed(float delay, Action? action, string logLine)
    {
        await Wait.Seconds(delay).Unless(showing.Token);
        action?.Invoke();
        Log.Debug(logLine);
    }

    void ShakeCustomObject(SceneObject? target, CameraTransition transition)
    {
        if (customTweenerForShaking is not { } shaker)
        {
            return;
        }

        shaker.obj = target;
        if (transition.shakeStrength != 0)
        {
            shaker.shakeStrength = transition.shakeStrength;
        }

        shaker.Tween();
    }
}
