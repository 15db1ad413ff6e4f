/*
 * Breaks a healthy game in one known way at a time and expects the soak's checks to complain in
 * the matching words. Invariants and Ledger run after each frame through pilot.AfterFrame, while
 * WayOut is called directly for the faults that leave the player stuck. Further tests cover what
 * scene visits leave behind, whether a seed repeats its run, and where a way out lands.
 */
using Core;
using Lumo.Content.City;
using Lumo.Content.Screens;
using Lumo.Content.Templates;
using Xunit.Sdk;

namespace Lumo.Tests;

/// <summary>A soak that passes means something only if each of its checks notices its fault.</summary>
public sealed class SoakTests : IDisposable
{
    /// <summary>
    /// Each key is both the name of a test case and the text its failure message must contain, so a
    /// new entry becomes a new case by itself, and a reworded message needs its key changed too.
    /// </summary>
    static readonly Dictionary<string, Action<Pilot>> Faults = new()
    {
        ["logged an error"] = _ => Log.Error("Oops"),
        ["not a number"] = _ =>
            World.Spawn(new SceneObject("Lost", new Place(float.NaN, 0, 0))).Add(new Camera { Enabled = false }),
        ["under the world"] = pilot => pilot.Carry(new Place(0, -30, 0)),
        ["beyond the world"] = pilot => Hover(pilot, new Place(5000, 0, 0)),
        ["in the sea"] = pilot => Hover(pilot, new Place(0, -5, Island.World.South + 50)),
        ["not where the hub says"] = pilot => pilot.Player.AttachTo(World.Spawn(new SceneObject("Stray"))),
        ["another way of travel"] = pilot => pilot.Hub.gliding = true,
        ["without its flag"] = pilot => Drive(pilot).Hub.driving = false,
        ["not in the booth"] = pilot => pilot.Hub.inGarage = true,
        ["money events"] = _ => Preferences.Write(Currency.Key, 25f),
        ["input stays held"] = pilot => Stuck(pilot, () => pilot.Player.Add(new InputHold())).BackToPlay(),
        ["without the controls"] = _ => new HiddenCanvases().HideAll(),
        ["another camera"] = pilot => pilot.Hub.Camera.Owner.Active = false,
        ["menu cannot be reached"] = pilot => Stuck(pilot, () => { }).ToTheMenu(),
    };

    readonly Pilot pilot = new();

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    public void Dispose() => pilot.Dispose();

    [Theory]
    [MemberData(nameof(Complaints))]
    public void EachFaultIsNoticed(string complaint)
    {
        var (invariants, ledger) = (new Invariants(), new Ledger());
        pilot.Show(scene =>
        {
            scene.Add("Ground", new BoxCollider { Size = new Vector3(100, 2, 100), Centre = Vector3.Down });
            PlayerRig.AddTo(scene, new Place(Vector3.Zero));
        });
        ledger.Listen();
        pilot.AfterFrame = () =>
        {
            invariants.Check(pilot.Machine);
            ledger.Check();
        };
        // This second lies outside the expected failure: a check that complains about the healthy
        // scene fails the test here, before any fault is made.
        pilot.Wait(1);

        var noticed = Assert.ThrowsAny<XunitException>(() =>
        {
            // Inside the expected failure along with the wait, because a complaint may come from
            // the fault's own call to WayOut as well as from the checks after a later frame.
            Faults[complaint](pilot);
            pilot.Wait(11);
        });

        Assert.Contains(complaint, noticed.Message);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 500_000)]
    public void WhatAVisitLeavesBehindIsNoticed(bool listener, int bytes)
    {
        var hoard = new List<byte[]>();
        void Visit(Scene scene)
        {
            hoard.Add(new byte[bytes]);
            // Adding null leaves the event as it was, so each case leaks in one way: a listener
            // added at each visit, or 500,000 bytes kept in the hoard, which come to 10 MB over 20
            // rounds.
            Currency.OnMoneyNotEnough += listener ? hoard.Clear : null;
        }

        pilot.Show(Visit);

        var noticed = Assert.ThrowsAny<XunitException>(() => SceneRounds.StayLevel(pilot, rounds: 20));
        Assert.Contains("leaves something behind", noticed.Message);
    }

    [Fact]
    public void TheSameSeedRepeats()
    {
        static uint Fingerprint(int seed)
        {
            // The fingerprint is read before the soak is disposed, and the first soak is closed
            // before the second begins.
            using var soak = new Soak(seed);
            soak.Play(minutes: 1.5f);
            return soak.Fingerprint;
        }

        Assert.Equal(Fingerprint(7), Fingerprint(7));
    }

    /// <summary>A glider that an earlier way out left at the runway's end would keep the helicopter's door shut.</summary>
    [Fact]
    public void TheWayOutLandsClearOfWhatEarlierWaysOutLeft()
    {
        var middle = new Place(Island.Runway.Centre);
        pilot.Show(scene =>
        {
            scene.Add(new SceneObject("Ground", middle) { Tag = Tags.Ground })
                .Add(new BoxCollider { Size = new Vector3(Island.Runway.Width, 2, 100), Centre = Vector3.Down });
            PlayerRig.AddTo(scene, middle);
            scene.Add(Widgets.NewCanvas("Tools", CanvasOrder.Controls)).IconButton("Settings", Icons.Settings, Theme.Slot());
        });
        var parked = WayOut.OpenGround.Offset(-2.4f, 0, 0);
        var glider = GliderTemplates.City.Spawn(parked);
        pilot.Board(HelicopterTemplates.City.Spawn(middle.Offset(0, 0, 8)));

        new WayOut(pilot, new Dice(seed: 1)).BackOnFoot();

        Assert.True(pilot.Hub.OnFoot);
        // The glider must not have been pushed: a landing that touched it would show as a shift of
        // more than 0.2 m.
        Near.Equal(parked.Position, glider.Position, 0.2f);
    }

    /// <summary>
    /// A kinematic body isn't pulled down by gravity, so the player stays at the faulty place until
    /// the checks see it.
    /// </summary>
    static void Hover(Pilot pilot, Place place) => pilot.Carry(place).Player.Get<Body>().IsKinematic = true;

    static Pilot Drive(Pilot pilot) => pilot.Enter(CarTemplates.Zevivovor.Spawn(new Place(0, 0, 4, 90)));

    /// <summary>
    /// The fault comes first, so that the way out starts from the broken state; the fixed seed
    /// makes its choices repeat.
    /// </summary>
    static WayOut Stuck(Pilot pilot, Action fault)
    {
        fault();
        return new WayOut(pilot, new Dice(seed: 1));
    }
}
