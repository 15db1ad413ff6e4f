/// <summary>Shows the tutorial a step at a time, and resumes it where it was left.</summary>
public sealed class TutorialStepController : Component
{
    public const string DefaultSaveKey = "tutorial_progress";

    /// <summary>Holds the index of the step to show at the next load.</summary>
    public string saveKey = DefaultSaveKey;

    public List<TutorialStep> steps = [];

    readonly HashSet<Button> _registeredButtons = [];
    int currentStepIndex;
    bool isTutorialCompleted;

    TutorialStep? Current => steps.ElementAtOrDefault(currentStepIndex);

    public void LoadProgress()
    {
        currentStepIndex = Math.Max(0, SaveStore.Read(saveKey, 0));
        isTutorialCompleted = currentStepIndex >= steps.Count;
    }

    public void ApplyCurrentStep()
    {
        steps.ForEach(each => Switching.SetActive(each.objectsToActivate, false));
        if (Current is not { } step)
        {
            return;
        }

        Switching.SetActive(step.objectsToActivate, true);
        step.onStepStart?.Invoke();
        if (step.nextButton is { } next && _registeredButtons.Add(next))
        {
            next.Clicked.Add(AdvanceToNextStep);
        }
    }

    /// <summary>After the last step its objects stay: hiding them is up to its button.</summary>
    public void AdvanceToNextStep()
    {
        SaveStore.Write(saveKey, currentStepIndex + 1);
        if (Current is { blockNextStepUntilReload: true })
        {
            Log.Debug($"Step {currentStepIndex} completed, waiting for reload to proceed.");
        }
        else if (++currentStepIndex < steps.Count)
        {
            ApplyCurrentStep();
        }
        else
        {
            Log.Debug("Tutorial completed.");
            Log.Debug($"Step After tutorial completion is {currentStepIndex}");
        }
    }

    /// <summary>Ends the tutorial for good, and hides it.</summary>
    public void SkipTutorial()
    {
        SaveStore.Write(saveKey, currentStepIndex = steps.Count);
        ApplyCurrentStep();
    }

    /// <summary>Nothing is shown anew until the next load, or <see cref="ApplyCurrentStep"/>.</summary>
    public void ResetTutorialProgress()
    {
        SaveStore.Delete(saveKey);
        currentStepIndex = 0;
        Log.Debug("Tutorial reset.");
    }

    protected override void OnWake()
    {
        LoadProgress();
        if (!isTutorialCompleted)
        {
            ApplyCurrentStep();
        }
    }

    public sealed class TutorialStep
    {
        public string stepId = "";
        public SceneObject[] objectsToActivate = [];
        public Button? nextButton;
        public Action? onStepStart;
        public bool blockNextStepUntilReload;
    }
}
