namespace ShopSystem;

/// <summary>Puts one vehicle at a time on show. Buttons and panels belong to the templates whose names contain theirs.</summary>
public sealed class InGarageVehicleSelector : Component
{
    /// <summary>The place in <see cref="vehiclesObjects"/> of the vehicle that the garage opens with.</summary>
    public const int FirstShown = 3;

    const float OpeningSeconds = 0.5f;

    /// <summary>Raised with the template's name, while the vehicle before it is still on show.</summary>
    public static Action<string>? OnSelectVehicle;

    public required SceneObject[] vehiclesPanels;
    public required Button[] buttons;
    public required Template[] vehiclesObjects;
    public required SceneObject vehicleSpawnPoint;

    /// <summary>Gives the helicopter its position only.</summary>
    public required SceneObject helicopterSpawnPoint;

    bool hasShown;

    static InGarageVehicleSelector() => ProcessState.OnReset(() => OnSelectVehicle = null);

    public void AddObjectByNameToButton(Button button)
    {
        foreach (var template in vehiclesObjects.Where(template => IsCalled(template, button.Owner.Name)))
        {
            button.Clicked.Add(() => Show(template));
        }
    }

    public void ChangeObjectActiveStateOnClick(Template obj)
    {
        foreach (var panel in vehiclesPanels)
        {
            panel.Active = IsCalled(obj, panel.Name);
            if (panel.Active)
            {
                Log.Debug("Set Active panel:" + panel.Name);
            }
        }
    }

    public void SpawnVehicle(Template obj)
    {
        OnSelectVehicle?.Invoke(obj.Name);
        DestroyVehicle();
        var point = IsCalled(obj, nameof(VehicleName.Helicopter)) ? helicopterSpawnPoint : vehicleSpawnPoint;
        obj.Spawn(new Place(point.Position, vehicleSpawnPoint.Rotation));
        hasShown = true;
    }

    public void DestroyVehicle() => LiveVehicles.Remove();

    protected override void OnStart()
    {
        Array.ForEach(buttons, AddObjectByNameToButton);
        Run(SpawnFirstCar());
    }

    static bool IsCalled(Template template, string name) => template.Name.Contains(name, StringComparison.Ordinal);

    IEnumerator<Wait> SpawnFirstCar()
    {
        yield return Wait.Seconds(OpeningSeconds);

        // A quick player has chosen by now.
        if (!hasShown)
        {
            Show(vehiclesObjects[FirstShown]);
        }
    }

    void Show(Template template)
    {
        ChangeObjectActiveStateOnClick(template);
        SpawnVehicle(template);
    }
}
