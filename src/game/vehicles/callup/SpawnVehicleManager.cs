using ShopSystem;

/// <summary>Brings any bought vehicle to the player in the city, in place of those that are out.</summary>
public sealed class SpawnVehicleManager : VehicleSupplier
{
    public required ShopUI shopUI;

    /// <summary>Shown by the button of a vehicle that is not bought.</summary>
    public required SceneObject toGaragePanel;

    public required VehicleSpawn vehicleSpawn;

    /// <summary>Raised with the vehicle that has just been placed.</summary>
    public Action<SceneObject>? onCalledUp;

    readonly List<Vehicle> _vehicles = [];

    protected override void OnWake()
    {
        _vehicles.AddRange(Catalogue.Offers.Select(offer => new Vehicle
        {
            Name = offer.Model.ToString(),
            VehicleObject = TemplateOf(offer.Model),
            SetButton = shopUI.Of(offer.Model),
            Locked = true,
        }));
        _vehicles.ForEach(SetUpButton);
    }

    void SetUpButton(Vehicle vehicle)
    {
        if (Catalogue.IsBought(vehicle.Name) is not { } bought)
        {
            return;
        }

        vehicle.Locked = !bought;
        vehicle.SetButton.Owner.FindBelow<Label>()!.Text = bought ? "SELECT" : "BUY";
        vehicle.SetButton.Clicked.RemoveAll();
        vehicle.SetButton.Clicked.Add(bought ? () => SelectVehicle(vehicle) : () => toGaragePanel.Active = true);
    }

    void SelectVehicle(Vehicle vehicle)
    {
        if (vehicleSpawn.CanDeliver)
        {
            LiveVehicles.Remove();
            var placed = vehicleSpawn.Deliver(vehicle.VehicleObject)!;
            onCalledUp?.Invoke(placed);
        }
    }

    /// <summary>A button for each vehicle, with a label in or below it.</summary>
    public sealed class ShopUI
    {
        public required Button zevivovorSetButton, brontrakSetButton, morvaneSetButton, quessantiSetButton;
        public required Button helicopterSetButton, gliderSetButton;

        internal Button Of(VehicleName model) => model switch
        {
            VehicleName.Zevivovor => zevivovorSetButton,
            VehicleName.Brontrak => brontrakSetButton,
            VehicleName.Quessanti => quessantiSetButton,
            VehicleName.Helicopter => helicopterSetButton,
            VehicleName.Glider => gliderSetButton,
            _ => morvaneSetButton,
        };
    }

    public sealed class VehicleSpawn : DeliveryPoints
    {
        public required Camera playerCamera;

        /// <summary>The nearest that lies the way the camera looks; with none there, the nearest of all.</summary>
        public override SceneObject? NearestSpawnPoint => NearestOf(points.Where(IsAhead)) ?? base.NearestSpawnPoint;

        bool IsAhead(SceneObject point) => Vector3.Dot(point.Position - player.Position, playerCamera.Owner.Forward) > 0;
    }
}
