/*
 * Holds the running game to a set of rules and fails the run once one has been broken for too
 * long. Check first puts the player's hub to the rules, each a Rule with its own count of broken
 * time, then tests the numbers of each physics body. On one frame in fifteen it also sweeps what
 * would be drawn and looks for a logged error. The counts live in the Rule objects between calls,
 * so one instance must serve the whole run and be called once a frame.
 */
using Lumo.Content.City;
using Missions;

namespace Lumo.Playtest;

/// <summary>What must hold whatever the player does. Check it after every frame.</summary>
public sealed class Invariants
{
    const int Second = Clock.FramesPerSecond;

    /// <summary>One rule may take this many frames to hear of what another has done.</summary>
    const int Moment = 3;

    const int FramesPerSweep = 15;

    /// <summary>
    /// Shrunk by the corner cut, so a player near the edge is judged by the deeper limit of the sea
    /// bed and not by the one for solid ground.
    /// </summary>
    static readonly Region DryLand = Island.Land.Inset(Island.CornerCut);

    readonly DrawList drawing = new();

    /// <summary>
    /// Each predicate says what is broken, not what is right, and its text completes "The player
    /// ...". A longer patience leaves room for a state that the game passes through by itself, such
    /// as an entry under way.
    /// </summary>
    readonly Rule[] rules =
    [
        new("is under the world", Second, hub => hub.Owner.Position is var at
            && at.Y < (DryLand.Contains(at) ? -1.5f : Island.SeaBed - 2)),
        new("is left in the sea", 10 * Second, hub => hub.Owner.Position.Y < Island.WaterLevel - 1
            && !hub.charCtrl.Vitals.IsDead),
        new("is left beyond the world", 10 * Second, hub => !Island.World.Contains(hub.Owner.Position)),
        new("never ends an entry", 6 * Second, hub => hub.Phase == RidePhase.Entering),
        new("never ends an exit", 6 * Second, hub => hub.Phase == RidePhase.Leaving),
        new("is not where the hub says", Moment, hub => hub.InVehicle
            ? !hub.Vehicle.Exists() || !hub.Owner.IsWithin(hub.Vehicle.Owner) || hub.currCar != hub.Vehicle.Owner
            : hub.Owner.Parent is not null || hub.Owner.LocalScale != Vector3.One),
        new("has a flag of another way of travel", Moment, HasForeignFlag),
        new("sits in a vehicle without its flag", Moment, LacksOwnFlag),
        new("is not in the booth that the hub says", Moment, hub =>
            hub.inGarage != (hub.Vehicle is VehicleControl { isInGarage: true })),
        InPlay("without the controls", hub => !hub.gasButton.Owner.FindAbove<Canvas>()!.Enabled),
        InPlay("through another camera", hub => Camera.Main?.Owner != hub.Camera.Owner),
        InPlay("at another speed", _ => Clock.Scale != 1),
        InPlay("with the cursor locked", _ => Mouse.IsLocked),
        InPlay("under the photo controls", _ => World.Find<PhotoMode>() is { photoModeCanvas.Enabled: true }),
        InPlay("under the map's screen", _ =>
            World.Find<PhysicalMapUiManagement>() is { canvasesForPhysicalMap: [{ Enabled: true }] }),
    ];

    public void Check(Sandbox machine)
    {
        // Without a player there is no hub; the rules then don't run and their counts stand still.
        if (Situation.Hub is { } hub)
        {
            foreach (var rule in rules)
            {
                rule.Check(hub);
            }
        }

        foreach (var body in World.All<Body>())
        {
            // NaN and infinity survive addition, so one sum tests all four vectors.
            MustBeNumbers(body, body.Owner.Position + body.Owner.Forward + body.Velocity + body.AngularVelocity);
        }

        if (Clock.Frame % FramesPerSweep == 0)
        {
            Sweep();
            Assert.True(machine.FirstError is null, $"The game logged an error: {machine.FirstError}");
        }
    }

    /// <summary>Something that a screen or a mode must undo when it closes.</summary>
    static Rule InPlay(string how, Func<vVehicleUser, bool> isLeftOver) =>
        new($"plays on {how}", Moment, hub => Situation.IsPlaying && isLeftOver(hub));

    static bool HasForeignFlag(vVehicleUser hub)
    {
        // Null on foot, which differs from each kind, so the flags for driving, gliding and
        // boating count as foreign there too.
        var kind = hub.Vehicle?.Kind;

        // A race sets the flying flag for a racer with a jetpack, also while they stand.
        var mayFly = kind is RideKind.Helicopter or RideKind.Glider || hub.flyingWithJetpack || MissionManager.IsRaceRunning;
        return (hub.driving && kind != RideKind.Car) || (hub.gliding && kind != RideKind.Glider)
            || (hub.boating && kind != RideKind.Boat) || (hub.flying && !mayFly) || (hub.OutOfGas && kind is null)
            || (hub.flyingWithJetpack && (kind is not null || !hub.equippedJetpack));
    }

    // A countdown and an empty tank take the controls away on purpose.
    static bool LacksOwnFlag(vVehicleUser hub) => hub is { Phase: RidePhase.Riding, OutOfGas: false }
        && !MissionManager.IsRaceRunning && !(hub.Vehicle!.Kind switch
        {
            RideKind.Car => hub.driving,
            RideKind.Helicopter => hub.flying,
            RideKind.Glider => hub.flying && hub.gliding,
            _ => hub.boating,
        });

    static void MustBeNumbers(Component source, Vector3 values)
    {
        // Infinity plus minus infinity gives NaN, so opposite signs can't cancel out to a finite
        // sum.
        if (!float.IsFinite(values.X + values.Y + values.Z))
        {
            Assert.Fail($"{source} has a value that is not a number.");
        }
    }

    /// <summary>All that would be drawn.</summary>
    void Sweep()
    {
        foreach (var view in World.All<MeshView>())
        {
            MustBeNumbers(view, view.Owner.ToWorld(Vector3.One));
        }

        foreach (var camera in World.All<Camera>())
        {
            MustBeNumbers(camera, camera.Owner.ToWorld(Vector3.One) * camera.FieldOfView);
        }

        foreach (var label in World.All<Label>())
        {
            // Text has no number to add up, so a label that shows NaN is turned into one and fails
            // through the same check.
            MustBeNumbers(label, new Vector3(label.Text.Contains("NaN") ? float.NaN : 0));
        }

        drawing.Rebuild();
        foreach (var vertex in drawing.Vertices)
        {
            Assert.True(float.IsFinite(vertex.Position.X + vertex.Position.Y), "A widget's corner is not a number.");
        }
    }

    /// <param name="patience">The frames on end, of running game time, for which it may be broken.</param>
    sealed class Rule(string breach, int patience, Func<vVehicleUser, bool> isBroken)
    {
        float brokenFor;

        public void Check(vVehicleUser hub)
        {
            // A frame of full step adds 1 and a stopped clock adds 0, so a pause uses up no
            // patience. With a patience of 3, counts 1, 2 and 3 pass and the fourth broken frame
            // in a row fails; one good frame starts again from 0.
            brokenFor = isBroken(hub) ? brokenFor + Clock.Delta / Clock.Step : 0;
            if (brokenFor > patience)
            {
                Assert.Fail($"The player {breach}: {Situation.Describe()}.");
            }
        }
    }
}
