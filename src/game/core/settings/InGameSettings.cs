/// <summary>Applies and saves the camera's lock and the sensitivity of dragging the view.</summary>
public sealed class InGameSettings : Component
{
    const string LockKey = "CameraLock";
    const string SensitivityKey = "MoveCameraSensitivity";
    const float FirstSensitivity = 1;

    /// <summary>Missing in the menus, where the choice is only stored.</summary>
    public FollowCamera? tpCamera;

    /// <summary>The scene binds it to <see cref="LockUnlockPlayerCamera"/> and <see cref="SaveCamLockState"/>.</summary>
    public Toggle? lockCameraToggle;

    public CameraDragStick? moveCamera;
    public Label? moveCameraSensitivitySliderText;
    public Slider? moveCameraSensitivitySlider;

    // Vehicles and races move the camera's own flag as well, so that can't stand for the player's choice.
    bool locked;

    public void LockUnlockPlayerCamera()
    {
        locked = !locked;
        tpCamera?.Locked = locked;
    }

    public void SaveCamLockState() => StoredSetting.WriteSwitch(LockKey, locked);

    public void ChangeCameraMoveSensitivity(float value)
    {
        moveCamera?.Sensitivity = new Vector2(value);
        SaveStore.Write(SensitivityKey, value);
        moveCameraSensitivitySliderText?.SetNumber(value, "F1");
    }

    protected override void OnWake()
    {
        StoredSetting.RestoreSwitch(lockCameraToggle, LockKey);
        var sensitivity = SaveStore.Read(SensitivityKey, FirstSensitivity);
        StoredSetting.Restore(moveCameraSensitivitySlider, sensitivity, FirstSensitivity, ChangeCameraMoveSensitivity);
    }

    /// <summary>Leaving a vehicle frees the camera. The setting outlasts that, and yields only to the lock button.</summary>
    protected override void OnFrame()
    {
        if (locked && tpCamera is { LockedCompletely: false })
        {
            tpCamera.Locked = true;
        }
    }
}
