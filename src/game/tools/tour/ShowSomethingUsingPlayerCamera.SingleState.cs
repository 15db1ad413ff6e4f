// Apart from any tour, buttons and events can send the camera to one configured state, and back.
public sealed partial class ShowSomethingUsingPlayerCamera
{
    const string DefaultState = "Default";

    public bool smoothTransition = true;
    public bool keepDirection = true;

    /// <summary>Makes the look point from where <see cref="dynamicPoint"/> is at the time.</summary>
    public bool dynamicTransformForFollowingPoint;

    public SceneObject? dynamicPoint;

    /// <summary>Empty for the camera's initial state.</summary>
    public string cameraState = "";

    /// <summary>Empty to stay on the player.</summary>
    public string customCameraPoint = "";

    float? oldSmoothValue;

    public void ChangeCameraState() => GoToTheStateWithSmooth(1);

    public void GoToTheStateWithSmooth(float smooth)
    {
        if (cameraState == "")
        {
            Camera.EnterFirstState();
        }
        else
        {
            (oldSmoothValue, Camera.BlendFactor) = (Camera.BlendFactor, smooth);
            Camera.EnterState(cameraState, smoothTransition);
        }

        if (customCameraPoint != "")
        {
            if (dynamicTransformForFollowingPoint && dynamicPoint is { } point)
            {
                Camera.CurrentState.LookPoints.Add(new(customCameraPoint, point.Position, point.Rotation.Angles(), true));
                Log.Debug(customCameraPoint);
            }

            Camera.VisitPoint(customCameraPoint);
        }

        tpInput.Walker.HoldsCourse = keepDirection;
    }

    public void SetDefaultCameraState()
    {
        Camera.BlendFactor = 1;
        Camera.EnterState(DefaultState);
    }

    public void ResetCameraState()
    {
        Camera.BlendFactor = oldSmoothValue ?? Camera.BlendFactor;
        Camera.EnterFirstState();
    }
}
