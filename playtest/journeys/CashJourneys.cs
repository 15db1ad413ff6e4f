/*
 * Collects city cash on foot and by car, and checks the money, the tablet's timer and the return
 * of the pickups. Time is moved by hand: the calendar for the refill, the advertisement timer for
 * the break.
 */
using Core;
using Lumo.Content.Cash;

namespace Lumo.Playtest;

public static class CashJourneys
{
    [Journey]
    public static void CollectCashToTheCeilingAndWaitForTheRefill(Pilot pilot)
    {
        const int Pickups = CityCash.Ceiling / CityCash.Amount;
        var trail = CashTrails.OnFoot.Take(Pickups).ToArray();
        pilot.Start(SceneNames.City).StandAt(new Place(trail[0] + new Vector3(-2.5f, 0, -2), yaw: 20));
        pilot.Wait(0.3f).View("cash").Tap(Key.T);
        Assert.True(pilot.Sees("0/500"));

        foreach (var point in trail)
        {
            // A far pickup is approached by a jump to 3 units short of it, so it is still taken by
            // walking.
            if (Vector3.Distance(pilot.Player.Position, point) > 12)
            {
                pilot.StandAt(new Place(point - Vector3.Forward * 3));
            }

            pilot.WalkTo(point);
        }

        pilot.UntilSees("Cash - 500/500\nTimer - 0:19:58").View("tablet");
        Assert.Equal(CityCash.Ceiling, Saves.Money);
        Assert.Empty(World.All<GiveMoneyWhenTriggered>().ToArray());

        pilot.Quit().Machine.Calendar.Now += TimeSpan.FromMinutes(15);
        // 19:58 less 15 minutes is 4:58, and the text stops at the tens of seconds to allow for
        // loading time.
        pilot.Start(SceneNames.City).Tap(Key.T).UntilSees("0:4:5");
        Assert.Empty(World.All<GiveMoneyWhenTriggered>().ToArray());

        pilot.Machine.Calendar.Now += TimeSpan.FromMinutes(5);
        pilot.Wait(1.1f);
        Assert.Contains("0/500", pilot.Texts());
        Assert.Equal(CashTrails.OnFoot.Count(), World.All<GiveMoneyWhenTriggered>().Length);
    }

    [Journey]
    public static void CollectCashByCarUntilTheAdBreak(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var row = CashTrails.ByCar.TakeLast(9).ToArray();
        var car = pilot.PlazaCar().Owner;
        // Lined up from the first two points and set 14 units back, the car passes three pickups
        // on its way to row[2].
        car.Place = new Place(row[0], (row[1] - row[0]).Heading()).Offset(0, 0, -14);
        pilot.Board(car).Wait(1).View("cash-by-car").DriveTo(row[2]);
        Assert.Equal(3 * CityCash.Amount, Saves.Money);

        var adBreak = World.Get<AdTimerManager>();
        // Adding 4 minus the rest leaves exactly 4: with 300 to go it adds -296.
        adBreak.AddTimeToTimer(4 - adBreak.GetRemainingTime());
        pilot.UntilSees("Ad break in 2").View("ad-break-warning").CloseAd();
        Assert.Equal(adBreak.adInterval, adBreak.GetRemainingTime(), 0.5f);
    }
}
