/// <summary>Puts a loose spare in the place of a pillar that is hit, and stands the pillar up when nobody looks.</summary>
public sealed class LightPillarsPool : Component
{
    const float SecondsAway = 6;

    /// <summary>The spares, inactive under this object.</summary>
    public required SceneObject[] pillars;

    public void SetPillarToPosition(SceneObject pillarTransform)
    {
        if (Array.Find(pillars, spare => !spare.Active) is not { } spare)
        {
            return;
        }

        pillarTransform.Active = false;
        spare.AttachTo(pillarTransform.Parent);
        spare.Place = pillarTransform.Place;
        spare.Active = true;
        Run(StartPillarReviveTimer(pillarTransform, spare));
    }

    public IEnumerator<Wait> StartPillarReviveTimer(SceneObject destroyedPillar, SceneObject pillar)
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsAway);

            // Only a live view can tell whether it is seen.
            destroyedPillar.Active = true;
            destroyedPillar.Get<PillarEventSender>().canDestroyPillar = true;
            if (!destroyedPillar.Get<MeshView>().IsSeen)
            {
                break;
            }

            destroyedPillar.Active = false;
            Log.Debug("pillar still visible");
        }

        Log.Debug("pillar invisible");
        ReturnPillarToPool(pillar);
    }

    public void ReturnPillarToPool(SceneObject pillar)
    {
        pillar.Active = false;
        pillar.AttachTo(Owner);
    }

    protected override void OnEnabled() => PillarEventSender.OnPillarDestroyed += SetPillarToPosition;

    protected override void OnDisabled() => PillarEventSender.OnPillarDestroyed -= SetPillarToPosition;
}
