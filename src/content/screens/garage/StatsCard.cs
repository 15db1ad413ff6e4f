/*
 * Builds the card that names the vehicle on show and gives it four stat bars. The labels start
 * empty, and a panel component receives them with the shop, the vehicles' names and the maximum
 * for each kind of stat. The title doubles as the signal for visibility: the card appears once the
 * title holds text.
 */
using Lumo.Content.Garage;
using ShopSystem;
using static Lumo.Content.Screens.GarageScreen;

namespace Lumo.Content.Screens;

/// <summary>The name of the vehicle on show, over a bar for each of its stats.</summary>
static class StatsCard
{
    const float TitleHeight = 62, StatHeight = 44;

    public static void AddTo(SceneObject page, Shop shop)
    {
        // The height is the title, four stats and the bottom padding: 62 + 4 * 44 + 20 = 258. The
        // stats start 62, 106, 150 and 194 below the card's top.
        var spot = Spot.At(Anchor.TopLeft, Theme.Margin, -CardsDown, CardWidth, TitleHeight + 4 * StatHeight + Padding);
        var card = Card(page, "Stats", spot);
        var title = card.Text("", Spot.TopBand(14, 40, Padding), TextStyle.Title, Anchor.Left);
        var stats = Enumerable.Range(0, 4).Select(slot => Stat(card, TitleHeight + slot * StatHeight)).ToArray();

        card.Active = false;
        // Both components sit on the page and not on the card, so they are not switched off along
        // with the card that they bring back.
        page.With(new ShownWhile(card, () => title.Text.Length > 0), new SetValuesToVehicleStatsPanel
        {
            shop = shop,
            vehiclesNameList = [.. Exhibit.All.Select(exhibit => exhibit.Name)],
            carName = title,
            firstStatName = stats[0].Name,
            secondStatName = stats[1].Name,
            thirdStatName = stats[2].Name,
            fourthStatName = stats[3].Name,
            firstSlider = stats[0].Bar,
            secondSlider = stats[1].Bar,
            thirdSlider = stats[2].Bar,
            fourthSlider = stats[3].Bar,
            maxSpeedSliderMaxValue = 250,
            accelerationSliderMaxValue = 4000,
            downForceSliderMaxValue = 500,
            nitroSliderMaxValue = 12,
            rotationForceSliderMaxValue = 21,
            forwardAccelerationSliderMaxValue = 21,
            maxFlyHeightSliderMaxValue = 80,
            climbSpeedSliderMaxValue = 0.2f,
            gliderMoveSpeedSliderMaxValue = 2,
            gliderMaxSpeedSliderMaxValue = 120,
            gliderRotSpeedSliderMaxValue = 90,
        });
    }

    /// <summary>
    /// The name takes 22 and the bar starts 25 below the name's top, so a stat at 106 has its bar
    /// from 131 to 139, clear of the next stat at 150.
    /// </summary>
    static (Label Name, Slider Bar) Stat(SceneObject card, float down)
    {
        var name = card.Text("", Spot.TopBand(down, 22, Padding), TextStyle.Small, Anchor.Left);
        var filled = card.Bar("Stat", Spot.TopBand(down + 25, 8, Padding), Color.Mix(Theme.Accent, Theme.Raised, 0.4f));
        (filled.GradientTo, filled.GradientAcross) = (Theme.Accent, true);

        // The slider stands apart from its bar, which it would dim for not being usable.
        return (name, card.Element("Gauge", Spot.Centred(0, 0)).Add(new Slider { Filled = filled.Rect, Interactable = false }));
    }
}
