/// <summary>Drives the mixer's four volumes from sliders. Each parameter's name is also its key in the preferences.</summary>
public sealed class VolumeSettings : Component
{
    public const string RainParameter = "RainVolumeParameter";
    public const string EffectsParameter = "EffectsParameter";
    public const string MusicParameter = "MusicParameter";
    public const string MasterParameter = "MasterVolume";

    /// <summary>
    /// Marks that a volume has been stored at least once. SetVolume writes it, also when it is
    /// called by the restoring in OnWake.
    /// </summary>
    const string VolumesSetKey = "isFirstGameStart";

    public required SoundMixer mixer;
    public Slider? rainSlider;
    public Slider? effectsSlider;
    public Slider? musicSlider;
    public Slider? masterSlider;
    public float defaultRainSliderValue = 0.1f;
    public float defaultEffectsSliderValue = 0.5f;
    public float defaultMusicSliderValue = 0.5f;
    public float defaultMasterSliderValue = 1;

    public void SetRainVolume(float value) => SetVolume(RainParameter, value);

    public void SetEffectsVolume(float value) => SetVolume(EffectsParameter, value);

    public void SetMusicVolume(float value) => SetVolume(MusicParameter, value);

    public void SetMasterVolume(float value) => SetVolume(MasterParameter, value);

    /// <summary>On waking rather than at the start, so that not even the first frame is heard at the wrong volume.</summary>
    protected override void OnWake()
    {
        // Read once, before the restoring: each Restore ends in SetVolume, which writes this key,
        // so a later check would find it even on a first launch.
        var wereSet = Preferences.Has(VolumesSetKey);
        // Without the mark the scene's default is used and the stored value isn't read. A missing
        // slider doesn't stop the volume from being applied.
        void Restore(Slider? slider, string key, float fallback, Action<float> apply) =>
            StoredSetting.Restore(slider, wereSet ? Preferences.ReadFloat(key, fallback) : fallback, fallback, apply);

        Restore(rainSlider, RainParameter, defaultRainSliderValue, SetRainVolume);
        Restore(effectsSlider, EffectsParameter, defaultEffectsSliderValue, SetEffectsVolume);
        Restore(musicSlider, MusicParameter, defaultMusicSliderValue, SetMusicVolume);
        Restore(masterSlider, MasterParameter, defaultMasterSliderValue, SetMasterVolume);
    }

    void SetVolume(string parameter, float value)
    {
        Preferences.Write(VolumesSetKey, 1);
        // The mixer gets decibels, while the preferences keep the slider's own value, so that it
        // can go straight back into the slider at the next launch.
        mixer[parameter].Decibels = SoundMixer.ToDecibels(value);
        Preferences.Write(parameter, value);
    }
}
