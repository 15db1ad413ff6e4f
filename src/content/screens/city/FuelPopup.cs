/*
 * Builds the fuel offer as a card that stays hidden until other code makes Root active. The
 * constructor lays it out once, and a component on the card then keeps the tank bar in step with
 * the vehicle in use. The handler given to Pay here only complains when money is short; taking the
 * payment is left to other listeners.
 */
using Core;

namespace Lumo.Content.Screens;

/// <summary>The offer at a pump. It holds nothing up: driving on declines it.</summary>
public sealed class FuelPopup
{
    const float Padding = 22;

    /// <summary>
    /// The price is written into the button and captured by its handler, so a new price needs a new
    /// popup.
    /// </summary>
    public FuelPopup(vVehicleUser hub, int price)
    {
        Root = Widgets.NewCanvas("Fuel popup", CanvasOrder.Panels);
        Root.Active = false;
        var card = Root.Panel("Card", Spot.At(Anchor.Centre, 0, 118, 470, 184));
        card.Get<Image>().Color = Theme.SolidPanel.WithAlpha(0.94f);
        card.Element("Sign", Spot.At(Anchor.TopLeft, Padding, -Padding, 68, 68)).Emblem(Icons.Fuel, Theme.Good, side: 68);

        var words = card.Element("Words", Spot.Inset(108, Padding, 72, 94));
        words.Text("Fill her up?", Spot.TopBand(0, 34), TextStyle.Title with { Size = 26 }, Anchor.Left);
        card.Add(new TankGauge(
            hub,
            words.Bar("Tank", Spot.Inset(0, 48, 60, 10), Theme.Good),
            words.Text("", Spot.At(Anchor.BottomRight, 0, 3, 54, 24), TextStyle.Strong, Anchor.Right)));
        card.IconButton("Not now", Icons.Close, Spot.At(Anchor.TopRight, -14, -14, 36, 36))
            .OnClick(() => Root.Active = false).Keys(Shortcut.Cancel);

        var buttons = card.Row("Buttons", Spot.BottomBand(Padding, Theme.ButtonHeight, Padding), shares: true);
        buttons.Button("Free tank", Spot.Full, icon: Icons.Advert).ShowsAd(RewardIds.FillTank).Keys(AdButtons.Shortcut);
        Pay = buttons.Button($"Pay {price}", Spot.Full, ButtonStyle.Primary, Icons.Money).Keys(Shortcut.Confirm);

        // Heard before the pump takes the money. The pump closes the offer either way.
        Pay.OnClick(() =>
        {
            // The exact price is enough: at 50, a balance of 50 passes in silence and 49 brings
            // the message.
            if (Currency.MoneyCount < price)
            {
                Toast.Show("Not enough money. Drive up to the pump again for a free tank", Icons.Fuel);
            }
        });
    }

    public SceneObject Root { get; }

    public Button Pay { get; }

    sealed class TankGauge(vVehicleUser hub, Image bar, Label percent) : Component
    {
        protected override void OnLateFrame()
        {
            // On foot, or in a vehicle of another type, the bar keeps what it last showed.
            if (hub.Vehicle is not V_CarControl { FuelSystem: var tank })
            {
                return;
            }

            // Clamped, so an overfull tank still draws a full bar. The cast below drops fractions:
            // a share of 0.756 reads as 75 %.
            bar.ShownShare = Maths.Saturate(tank.CurrentFuelAmount / tank.MaxFuelAmount);
            percent.SetNumber((int)(100 * bar.ShownShare), suffix: " %");
        }
    }
}
