using Lumo.Game.Cash;
using SO;

namespace Lumo.Content.Cash;

/// <summary>The cash in its three groups, which the hub shows by how the player travels.</summary>
public static class CityCash
{
    public const int Amount = 25, Ceiling = 500;

    static readonly Material Paper = new();

    static readonly Style OnFoot = new("Cash on foot", Size: 1, Lift: 1, Reach: 0.8f, Range: 70, Hop: 2);
    static readonly Style ByCar = new("Cash for cars", Size: 1.9f, Lift: 1.2f, Reach: 1.6f, Range: 120, Hop: 10);
    static readonly Style InTheAir = new("Cash in the air", Size: 3.6f, Lift: 0, Reach: 3, Range: 190, Hop: 8);

    /// <summary>A bundle of notes in a golden band, tipped so that it shows its face as it turns.</summary>
    static Mesh Bundle => field ??= BuildBundle();

    public static CityCashMonitor AddTo(Scene scene, vVehicleUser hub)
    {
        var monitor = new CityCashMonitor { collectedCashCeiling = Ceiling };
        SceneObject[] Group(Style style, IEnumerable<Vector3> points)
        {
            var group = scene.Add(new SceneObject(style.Name) { Active = style == OnFoot });
            SceneObject[] models = [.. points.Select(point => AddPickup(group, style, point, hub.Owner, monitor))];
            return [group.With(new CashSpinner(models, style.Range))];
        }

        hub.cashForPlayer = Group(OnFoot, CashTrails.OnFoot);
        hub.cashForCars = Group(ByCar, CashTrails.ByCar);
        hub.cashForFlyingVehicles = Group(InTheAir, CashTrails.InTheAir);
        return monitor;
    }

    /// <summary>Returns the model, which turns apart from the trigger so that the physics has nothing to follow.</summary>
    static SceneObject AddPickup(SceneObject group, Style style, Vector3 point, SceneObject player, CityCashMonitor monitor)
    {
        var place = new Place(point + Vector3.Up * style.Lift);
        var pickup = group.AddChild(new SceneObject("Cash", place) { Layer = Layers.Cash }).With(
            new SphereCollider { Radius = style.Reach, IsTrigger = true },
            new GiveMoneyWhenTriggered
            {
                giveMoneyCount = Amount,
                cityCashMonitor = monitor,
                playJuicyAnimation = true,
                followTarget = player,
                spreadForwardDistanceFromTarget = style.Hop,
            });
        return pickup.AddChild(new SceneObject("Bundle") { LocalScale = new(style.Size) }).With(
            new MeshView(Bundle, Paper) { Range = style.Range },
            new Flare { Color = Color.Hex(0x6dff8a), Size = 1.5f * style.Size, Brightness = 0.14f });
    }

    static Mesh BuildBundle()
    {
        var (edge, note, print) = (Surface.Glowing(0x1c7a3e), Surface.Glowing(0x44b866), Surface.Glowing(0x9ce0a4));
        var mesh = new MeshBuilder();
        using var tipped = mesh.At(Vector3.Zero, pitch: 14, roll: 18);
        return mesh.Box(edge, Vector3.Zero, new(0.74f, 0.38f, 0.14f))
            .Box(note, Vector3.Zero, new(0.66f, 0.3f, 0.15f))
            .Box(print, Vector3.Zero, new(0.48f, 0.1f, 0.16f))
            .Box(Surface.Glowing(0xffcc4d), Vector3.Zero, new(0.16f, 0.4f, 0.18f))
            .Build();
    }

    /// <param name="Lift">Metres above the trail.</param>
    /// <param name="Reach">The trigger's radius.</param>
    /// <param name="Range">Metres up to which it is drawn.</param>
    /// <param name="Hop">Metres that the fly-in jumps ahead of the player.</param>
    sealed record Style(string Name, float Size, float Lift, float Reach, float Range, int Hop);
}
