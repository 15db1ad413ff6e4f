using Lumo.Game.Tools;

/// <summary>Leads the player's camera through a scripted tour, which three quick taps skip.</summary>
public sealed partial class ShowSomethingUsingPlayerCamera : Component
{
    const float TripleTapTimeWindow = 0.5f, Rounding = 1e-3f;
    const int TapsToSkip = 3;

    public required WalkerInput tpInput;
    public CustomObjectTweener? customTweenerForShaking;

    /// <summary>Without it the tour has no steps.</summary>
    public bool showManyCamPointsOnce;

    public CameraTransition[] cameraTransition = [];

    /// <summary>Shows the camera's state, for tuning a tour.</summary>
    public bool showGui;

    readonly HiddenCanvases hidden = new();
    readonly List<Routine> delayed = [];
    Routine? tour;
    int step;
    float lastTapTime;
    int tapCount;

    public bool IsTouring => tour is { IsRunning: true };

    internal CameraTransition? CurrentTransition => step < cameraTransition.Length ? cameraTransition[step] : null;

    FollowCamera Camera => tpInput.Camera;

    /// <summary>The canvases stay hidden until a step's event calls <see cref="DelayEnableAllDisabledCanvases"/>.</summary>
    public void PlayMoveCameraAcrossAllPoints()
    {
        foreach (var canvas in Canvas.Shown.ToArray())
        {
            hidden.Hide(canvas);
            Log.Debug("Canvas added");
        }

        World.Find<TestingTools>()?.generalCanvas.Enabled = true;
        tour = Run(MoveCameraAcrossAllPoints());
    }

    public void DelayEnableAllDisabledCanvases(float delay) => After(delay, hidden.Restore);

    /// <summary>Drops what is left of the tour, and cuts to its last step.</summary>
    public void Skip()
    {
        if (!IsTouring)
        {
            return;
        }

        tour!.Stop();
        delayed.ForEach(pending => pending.Stop());
        step = cameraTransition.Length - 1;
        Play(cameraTransition[step] with { useSmoothTransition = false, customEventDelay = 0 });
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

    void CheckTripleTap()
    {
        tapCount = Clock.Now - lastTapTime > TripleTapTimeWindow + Rounding ? 1 : tapCount + 1;
        lastTapTime = Clock.Now;
        if (tapCount == TapsToSkip)
        {
            Log.Debug("Triple tap detected!");
            tapCount = 0;
            Skip();
        }
    }

    IEnumerator<Wait> MoveCameraAcrossAllPoints()
    {
        for (var i = 0; showManyCamPointsOnce && i < cameraTransition.Length; i++)
        {
            step = i;
            var transition = cameraTransition[i];
            Play(transition);
            if (transition.nextTransitionDelay != 0)
            {
                yield return Wait.Seconds(transition.nextTransitionDelay);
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

        if (transition.shakeShowingObject)
        {
            Call(transition.delayForShake, () => ShakeCustomObject(transition), "delayed shake");
        }

        Call(transition.customEventDelay, transition.customEvent, "delayed event");
    }

    void Call(float delay, Action? action, string lineIfDelayed)
    {
        if (delay == 0)
        {
            action?.Invoke();
            return;
        }

        delayed.Add(After(delay, () =>
        {
            action?.Invoke();
            Log.Debug(lineIfDelayed);
        }));
    }

    void ShakeCustomObject(CameraTransition transition)
    {
        if (customTweenerForShaking is not { } shaker)
        {
            return;
        }

        shaker.obj = transition.objectForShake;
        if (transition.shakeStrength != 0)
        {
            shaker.shakeStrength = transition.shakeStrength;
        }

        shaker.Tween();
    }

    /// <summary>One step of the tour. Its delays are game seconds, and 0 means at once.</summary>
    public record struct CameraTransition
    {
        /// <summary>A look point of the state to head for; none keeps the aim.</summary>
        public string? customPointName;

        public string? stateName;

        /// <summary>The camera's blend factor from this step on.</summary>
        public float smoothSpeed;

        public float nextTransitionDelay;
        public bool useSmoothTransition;
        public bool shakeShowingObject;
        public SceneObject? objectForShake;
        public float delayForShake;

        /// <summary>0 keeps the strength of the shake before.</summary>
        public float shakeStrength;

        public int customEventDelay;
        public Action? customEvent;
    }
}
