/// <summary>Swings a door open when a tagged body enters its trigger, and shut a while after one has left.</summary>
public sealed class TweenDoorOnTrigger : Component, ITriggerListener
{
    /// <summary>In degrees about the pivot's upright axis.</summary>
    public required float openAngle;

    /// <summary>The seconds that a swing takes.</summary>
    public required float openSpeed;

    public required float timeToClose;
    public required SceneObject pivot;
    public required string[] tagsToOpen;

    bool _playerInsideTrigger;

    public void JustOpenDoor() => SwingTo(openAngle);

    public IEnumerator<Wait> DelayClose(float delay)
    {
        yield return Wait.Seconds(delay);
        if (!_playerInsideTrigger)
        {
            SwingTo(0);
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        if (tagsToOpen.Contains(other.Owner.Tag))
        {
            JustOpenDoor();
            _playerInsideTrigger = true;
        }
    }

    public void OnTriggerLeft(Collider other)
    {
        if (tagsToOpen.Contains(other.Owner.Tag))
        {
            _playerInsideTrigger = false;
            Run(DelayClose(timeToClose));
        }
    }

    void SwingTo(float angle) => pivot.TweenLocalAngles(new Vector3(0, angle, 0), openSpeed);
}
