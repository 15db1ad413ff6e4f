/*
 * Builds the row of vehicle cards at the bottom of a garage page and returns their buttons for the
 * caller to wire up. Whether a card counts as chosen is asked through the caller's isShown, so no
 * selection is kept here. Each card carries components that follow the shop's status and the
 * vehicle's portrait, and so needs no refresh call.
 */
using Lumo.Content.Garage;
using Lumo.Content.Models;
using ShopSystem;

namespace Lumo.Content.Screens;

/// <summary>A card for each vehicle along the bottom of the garage, with its price or a tick.</summary>
static class SelectorStrip
{
    const float Width = 164, Height = 112, PictureHeight = 60;

    /// <summary>
    /// The buttons come back in the order of Exhibit.All, so an index into the result is also an
    /// index into that list; the stepping below relies on this.
    /// </summary>
    public static Button[] AddTo(SceneObject page, Shop shop, Func<VehicleName, bool> isShown)
    {
        page.Shade(Spot.BottomBand(0, 1.6f * Height), Theme.SolidPanel.WithAlpha(0.85f));
        var row = page.Row("Vehicles", Spot.BottomBand(Theme.Margin, Height));
        Button[] cards = [.. Exhibit.All.Select(exhibit => Card(row, exhibit, shop, () => isShown(exhibit.Model)))];
        cards.StepThrough(index => isShown(Exhibit.All[index].Model));
        return cards;
    }

    static Button Card(SceneObject row, Exhibit exhibit, Shop shop, Func<bool> isShown)
    {
        var button = row.BlankButton(exhibit.Name, Spot.Centred(Width, Height));
        var card = button.Owner.With(new ChoiceMark(button, isShown));
        var spot = Spot.At(Anchor.Top, 0, -10, PictureHeight * Portraits.Aspect, PictureHeight);
        var picture = card.Picture(exhibit.Portrait, spot);

        var caption = card.Element("Caption", Spot.BottomBand(14, 22, margin: 11));
        var style = TextStyle.Strong with { Size = 15 };
        caption.Text(exhibit.Name, Spot.Full, style, Anchor.Left);
        var priceStyle = style with { Size = 14, Color = Theme.Money };
        var price = caption.Text($"{Catalogue.CostOf(exhibit.Model)}", Spot.Full, priceStyle, Anchor.Right);
        // The tick and the price share the caption's right end, so they must not show together.
        // The shop's status switches the tick, and the price shows only while the tick is
        // inactive.
        var owned = caption.Picture(Icons.Check, Spot.At(Anchor.Right, 0, 0, 20, 20), Theme.Good).Owner;
        card.With(
            new ByVehicleStatusObjectActivator { shop = shop, nameForCheck = exhibit.Name, objectsForNonLockedStatus = [owned] },
            new ShownWhile(price.Owner, () => !owned.Active),
            new PaintedPortrait { picture = picture, exhibit = exhibit });
        return button;
    }
}
