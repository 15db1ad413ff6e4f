namespace Lumo.Game.Vehicles;

/// <summary>Shows and hides the controls, panels and cash that belong to each way of getting about.</summary>
sealed class RideObjects(vVehicleUser hub)
{
    /// <summary>False from the cash ceiling until the refill.</summary>
    public bool CanCollectCash { get; set; } = true;

    public void ShowFor(RideRules rules, bool inside)
    {
        ReadOnlySpan<(SceneObject[] Outside, SceneObject[] Inside)> groups =
        [
            (hub.inCarNeedlessObjects, hub.outOfCarNeedlessObjects),
            (hub.inHelicopterNeedlessObjects, hub.outOfHelicopterNeedlessObjects),
            (hub.inGliderNeedlessObjects, hub.outOfGliderNeedlessObjects),
        ];
        foreach (var group in groups[..rules.ObjectGroups])
        {
            Switching.SetActive(group.Outside, !inside);
            Switching.SetActive(group.Inside, inside);
        }

        if (!inside && !hub.equippedJetpack)
        {
            Switching.SetActive(hub.flyWithJetpackNeedObjects, false);
        }

        ShowCash(rules.Cash(hub), inside);
    }

    public void ShowCash(SceneObject[] group, bool shown) => Switching.SetActive(group, shown && CanCollectCash);
}
