/// <summary>Turns its object about its up axis: by swipes, whose spin fades to a slow turn, or at a steady speed.</summary>
public sealed class RotateObjectBySwipe : Component
{
    const float DegreesPerPixel = 0.05f;

    /// <summary>A slower swipe, in pixels a second, stops the object; and a spin fades no further, in degrees a second.</summary>
    public float minSwipeSpeed = 10;

    /// <summary>The degrees a second that a spin loses each second.</summary>
    public float fading;

    public bool inSwipeMode;
    public bool staticRotating;

    /// <summary>Degrees a second.</summary>
    public float staticRotateSpeed;

    Vector2 _touchStartPos;
    float _rotationSpeed;
    bool _isSwiping;

    protected override void OnFrame()
    {
        if (inSwipeMode)
        {
            FollowSwipe();
            Owner.Turn(0, _rotationSpeed * Clock.Delta, 0);
        }
        else if (staticRotating)
        {
            Owner.Turn(0, staticRotateSpeed * Clock.Delta, 0);
        }
    }

    void FollowSwipe()
    {
        switch (Touch.All)
        {
            case [{ Stage: TouchStage.Landed } touch, ..]:
                (_touchStartPos, _isSwiping) = (touch.Position, !Pointer.IsOverInterface(touch.Position));
                break;
            case [{ Stage: TouchStage.Moved } touch, ..] when _isSwiping:
                var moved = touch.Position - _touchStartPos;
                var speed = moved.Length() / touch.Seconds;
                _touchStartPos = touch.Position;
                _rotationSpeed = speed > minSwipeSpeed ? (moved.X > 0 ? -speed : speed) * DegreesPerPixel : 0;
                break;
            case [{ Stage: TouchStage.Lifted }, ..]:
                _isSwiping = false;
                break;
        }

        if (!_isSwiping && MathF.Abs(_rotationSpeed) > minSwipeSpeed)
        {
            _rotationSpeed -= MathF.Sign(_rotationSpeed) * fading * Clock.Delta;
        }
    }
}
