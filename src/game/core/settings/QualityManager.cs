/// <summary>Applies and saves the picture's quality level, draw distance, resolution step and post-processing.</summary>
public sealed class QualityManager : Component
{
    public const string ScreenWidth = "ScreenWidth";
    public const string ScreenHeight = "ScreenHeight";

    const string QualityKey = "QualityLevel";
    const string DistanceKey = "DrawingDistance";
    const string ResolutionKey = "CurrentResolutionIndex";
    const string PostProcessingKey = "PostProcessing";
    const int FirstQualityLevel = 2;

    /// <summary>
    /// Render scales from the coarsest step to the full one. The saved setting is an index into
    /// this array and ApplyResolution names the steps by the same index, so reordering or inserting
    /// entries changes what players have stored.
    /// </summary>
    static readonly float[] ResolutionFactors = [0.3f, 0.5f, 0.7f, 1];
    static readonly int FullResolution = ResolutionFactors.Length - 1;

    public Camera? mainCamera;
    public Slider? farClipPlaneSlider;
    public Label? farClipPlaneSliderText;
    public int farClipPlaneDefaultValue = 200;

    /// <summary>The post-processing switch. The scene binds it to <see cref="SetPostProcessing"/> and the saving.</summary>
    public Toggle? toggle;

    /// <summary>Post-processing is on while this object is active.</summary>
    public SceneObject? volume;

    public Label? currentResolutionText;
    public Button? nextResolutionButton;
    public Button? previousResolutionButton;

    /// <summary>The names of the resolution steps, from the sharpest down.</summary>
    public string _original = "High", _normal = "Normal", _low = "Low", _beastly = "Beastly";

    int _currentResolutionIndex = FullResolution;

    public void SetQualityLevel(int index)
    {
        Display.Quality = index;
        SaveStore.Write(QualityKey, index);
    }

    public void SetDrawingDistance(float value)
    {
        mainCamera?.Far = value;
        SaveStore.Write(DistanceKey, value);
        farClipPlaneSliderText?.SetNumber(value, "F0");
    }

    public void IncreaseResolutionQuality() => StepResolution(1);

    public void DecreaseResolutionQuality() => StepResolution(-1);

    public void SetPostProcessing() => volume?.Active = !volume.Active;

    /// <summary>
    /// Saves what the volume is now, not what the toggle shows, so it has to run after
    /// SetPostProcessing. A missing volume is saved as off.
    /// </summary>
    public void SavePostProcessing() => StoredSetting.WriteSwitch(PostProcessingKey, volume is { Active: true });

    protected override void OnWake()
    {
        SetQualityLevel(SaveStore.Read(QualityKey, FirstQualityLevel));
        // NaN stands for "nothing stored": StoredSetting.Restore replaces any value that isn't
        // finite with the default, which is 200 unless the scene sets another.
        var distance = SaveStore.Read(DistanceKey, float.NaN);
        StoredSetting.Restore(farClipPlaneSlider, distance, farClipPlaneDefaultValue, SetDrawingDistance);
        // Recorded only while both keys are absent, so later launches keep the size that was
        // stored first.
        if (!SaveStore.Has(ScreenWidth) && !SaveStore.Has(ScreenHeight))
        {
            SaveStore.Write(ScreenWidth, (int)Display.Size.X);
            SaveStore.Write(ScreenHeight, (int)Display.Size.Y);
            Log.Debug("SaveScreenResolution");
        }

        // An index outside the array would throw in ApplyResolution, so a stored 7 or -1 becomes
        // 3, the full resolution.
        var saved = SaveStore.Read(ResolutionKey, FullResolution);
        ApplyResolution(saved >= 0 && saved <= FullResolution ? saved : FullResolution);
        // Sets the toggle only; the volume is left to the toggle's binding in the scene.
        StoredSetting.RestoreSwitch(toggle, PostProcessingKey);
    }

    void StepResolution(int by)
    {
        // At either end the clamp gives back the current step and nothing is applied or saved: 3 +
        // 1 stays 3. From 3, a step down gives 2, which is scale 0.7 and "Normal".
        var step = Math.Clamp(_currentResolutionIndex + by, 0, FullResolution);
        if (step != _currentResolutionIndex)
        {
            ApplyResolution(step);
            SaveStore.Write(ResolutionKey, step);
            Log.Debug($"{step}");
        }
    }

    /// <summary>Scales the 3D picture within the window; the window stays as it is and the interface sharp.</summary>
    void ApplyResolution(int step)
    {
        _currentResolutionIndex = step;
        Display.RenderScale = ResolutionFactors[step];
        currentResolutionText?.Text = step switch { 0 => _beastly, 1 => _low, 2 => _normal, _ => _original };
        // The button that would lead past an end is disabled, in step with the clamp in
        // StepResolution.
        previousResolutionButton?.Interactable = step > 0;
        nextResolutionButton?.Interactable = step < FullResolution;
    }
}
