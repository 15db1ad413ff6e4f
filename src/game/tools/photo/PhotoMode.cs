using TKTools;

/// <summary>Swaps the scene's camera and interface for a free camera and its controls. One serves every scene.</summary>
public sealed class PhotoMode : Component, ISceneListener
{
    public required Canvas photoModeCanvas;

    /// <summary>Active only in photo mode.</summary>
    public required SceneObject photoModeCamera;

    public required SceneLikeCamera sceneLikeCamera;
    public required Button photoModeOnOffButton;

    /// <summary>A drag stick for the scenes that have none, spawned under <see cref="canvasContent"/>.</summary>
    public required Template moveCameraTemplate;

    public required SceneObject canvasContent;

    /// <summary>What to hide; each scene's installer writes it.</summary>
    public Canvas[] unnecessaryCanvasArray = [];

    readonly HiddenCanvases hidden = new();
    Camera? previousCamera;

    public bool IsOn { get; private set; }

    public void OneClickEnableDisablePhotoMode()
    {
        if (IsOn)
        {
            DisablePhotoMode();
        }
        else
        {
            EnablePhotoMode();
        }
    }

    public void EnablePhotoMode()
    {
        if (IsOn)
        {
            return;
        }

        previousCamera = Camera.Main ?? previousCamera.OrNull();
        if (previousCamera is { } previous)
        {
            previous.Enabled = false;
            var lens = photoModeCamera.Get<Camera>();
            (lens.FieldOfView, lens.Far) = (previous.FieldOfView, previous.Far);
        }

        Switch(on: true);
        foreach (var canvas in unnecessaryCanvasArray.Where(canvas => canvas.Exists()))
        {
            hidden.Hide(canvas);
        }

        if ((World.Find<FollowCamera>()?.Owner ?? previousCamera?.Owner) is { } viewpoint)
        {
            sceneLikeCamera.Owner.Place = viewpoint.Place;
        }
    }

    public void DisablePhotoMode()
    {
        Switch(on: false);
        previousCamera.OrNull()?.Enabled = true;
        hidden.Restore();
    }

    public void OnSceneLoaded(Scene scene, bool additive)
    {
        // The world goes on during photo mode, so a car may roll into the garage. The new scene is not to be entered blind.
        if (IsOn && !additive)
        {
            DisablePhotoMode();
        }

        if (World.Find<CameraDragStick>() is not null)
        {
            Run(BindSceneStick());
            return;
        }

        sceneLikeCamera.cameraMoveAnalog = moveCameraTemplate.Spawn(canvasContent).Get<CameraDragStick>();
        Log.Debug("camera spawned");
    }

    protected override void OnEnabled() => photoModeOnOffButton.Clicked.Add(OneClickEnableDisablePhotoMode);

    protected override void OnDisabled() => photoModeOnOffButton.Clicked.Remove(OneClickEnableDisablePhotoMode);

    void Switch(bool on) => IsOn = sceneLikeCamera.canExecuting = photoModeCanvas.Enabled = photoModeCamera.Active = on;

    IEnumerator<Wait> BindSceneStick()
    {
        Log.Debug("ELSE");
        if (World.Find<WalkerInput>() is not null)
        {
            Log.Debug("WE HAS PLAYER");
            canvasContent.FindBelow<CameraDragStick>()?.Owner.Destroy();
        }

        yield return Wait.EndOfFrame;
        if (World.Find<CameraDragStick>() is { } stick)
        {
            Log.Debug(stick.Owner.Name);
            sceneLikeCamera.cameraMoveAnalog = stick;
        }
    }
}
