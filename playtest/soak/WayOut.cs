using Core;
using Lumo.Content.City;

namespace Lumo.Playtest;

/// <summary>Shows that the player is not stuck, whatever has happened: play can go on, and the menu can be reached.</summary>
public sealed class WayOut(Pilot pilot, Dice dice)
{
    const int MostTries = 150;

    /// <summary>Metres between spots on the runway: more than a helicopter and a glider need side by side.</summary>
    const float Spacing = 14;

    /// <summary>The far end of the runway, where no scenery keeps a door shut.</summary>
    public static readonly Place OpenGround = new(Island.Runway.East - 100, 0.2f, Island.Runway.Centre.Z, 270);

    public void Try()
    {
        if (Situation.Hub is null || dice.OneIn(4))
        {
            ToTheMenu();
            return;
        }

        BackToPlay();
        if (dice.OneIn(2))
        {
            BackOnFoot();
        }
    }

    public void ToTheMenu() => Struggle(
        () => SceneFlow.CurrentName == SceneNames.Menu && !Modal.IsOpen ? null : "the menu cannot be reached", "Menu", "Play");

    /// <summary>Closes whatever is open, until the controls are the player's again.</summary>
    public void BackToPlay() => Struggle(() =>
        Situation.Hub is null ? null
        : !Situation.IsPlaying ? "the input stays held or the world stopped"
        : !pilot.CanReach("Settings") ? "the settings button stays out of reach"
        : null);

    public void BackOnFoot()
    {
        var carried = false;
        for (var tries = 0; Situation.Hub is { OnFoot: false } hub; tries++)
        {
            if (tries >= MostTries / 3)
            {
                Assert.Fail($"The player cannot get back on foot: {Situation.Describe()}; {Situation.DescribeSeat()}.");
            }

            if (!carried && hub.Vehicle is not { Kind: RideKind.Boat })
            {
                carried = true;
                pilot.Carry(ClearGround(Situation.Carrier));
            }

            var brake = hub.Vehicle is { Kind: RideKind.Car } ? Key.Space : Key.Shift;
            pilot.Press(brake).Hold(Key.F, 1).Release(brake);
            BackToPlay();
        }

        if (Situation.Hub is not null)
        {
            pilot.Carry(ClearGround(Situation.Carrier).Offset(-Spacing / 2, 0, 0)).Hold(Key.W, 1);
            var walks = !Situation.IsOnFoot || pilot.Player.Get<Body>().Velocity.Flat().Length() > 0.5f;
            Assert.True(walks, "The player cannot walk.");
        }
    }

    /// <summary>
    /// The first spot along the runway from its far end where no other vehicle stands: each way out leaves its vehicle there,
    /// and one carried in beside it could have the other's hull at its door, which keeps a driver or pilot in, as a wall does.
    /// </summary>
    static Place ClearGround(SceneObject carrier)
    {
        Vector3[] parked = [.. Situation.Vehicles().Where(vehicle => vehicle != carrier).Select(vehicle => vehicle.Position)];
        for (var spot = OpenGround; Island.Runway.Contains(spot.Position); spot = spot.Offset(0, 0, Spacing))
        {
            if (!parked.Any(vehicle => Vector3.Distance(vehicle.Flat(), spot.Position.Flat()) < Spacing))
            {
                return spot;
            }
        }

        return OpenGround;
    }

    /// <summary>As a player would: the obvious buttons, then Esc and patience, and in the end any widget.</summary>
    void Struggle(Func<string?> obstacle, params string[] obvious)
    {
        pilot.Send(InputEvent.ReleaseAll).Frames(2);
        for (var tries = 0; obstacle() is { } left; tries++)
        {
            Assert.True(tries < MostTries, $"The player is stuck, for {left}: {Situation.Describe()}.");
            if (World.Find<AdCard>() is not null || Mouse.IsLocked)
            {
                pilot.Wait(5.5f).Tap(Key.Escape);
            }
            else if (Situation.Hub is { Phase: RidePhase.Entering or RidePhase.Leaving } && !Clock.IsStopped)
            {
                pilot.Wait(1);
            }
            else if (Situation.Widgets().FirstOrDefault(widget => obvious.Contains(widget.Name)) is { } widget)
            {
                pilot.Click(widget);
            }
            else if (tries % 4 < 3 || Situation.Widgets() is not { Length: > 0 } widgets)
            {
                pilot.Tap(tries % 4 == 2 ? Key.Enter : Key.Escape);
            }
            else
            {
                pilot.Click(dice.Pick(widgets));
            }

            pilot.Wait(0.4f);
        }
    }
}
