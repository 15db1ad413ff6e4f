namespace Lumo.Game.CatRescue;

/// <summary>Mews now and then until the cat is picked up, and then hides its object with whatever else led there.</summary>
public sealed class CatClues : Component
{
    const float SecondsBetweenMews = 4;

    public required SoundSource mew;
    public Action? onFound;

    protected override void OnEnabled()
    {
        PickupItem.OnPickUpAction += Finish;
        Run(Mew());
    }

    protected override void OnDisabled() => PickupItem.OnPickUpAction -= Finish;

    IEnumerator<Wait> Mew()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenMews);
            mew.Play();
        }
    }

    void Finish(string key)
    {
        if (key == ItemKeys.Cat)
        {
            Owner.Active = false;
            onFound?.Invoke();
        }
    }
}
