/*
 * Builds the reward dialog and hands its root, amount label and two buttons to a
 * UniqueRewardPanel, whose job it then is to answer them, since neither button closes the dialog
 * itself.
 */
namespace Lumo.Content.Screens;

/// <summary>The panel that hands over a side mission's prize.</summary>
public static class RewardScreen
{
    public static void AddTo(Scene scene)
    {
        var dialog = new Dialog("Your reward");
        scene.Add(dialog.Root);
        dialog.Content.Emblem(Icons.Money, Theme.Money);
        // The panel sits beside the dialog, not inside it, so hiding the dialog's root doesn't
        // switch the panel off too.
        scene.Add("Reward panel", new UniqueRewardPanel
        {
            content = dialog.Root,
            receivingRewardValue = dialog.Content.Text("", Spot.Line(64), TextStyle.Huge with { Size = 56, Color = Theme.Money }),
            getDoubledRewardButton = dialog.Choice("Double it", Icons.Advert, closes: false).Keys(AdButtons.Shortcut),
            getRewardButton = dialog.Confirm("Take it", closes: false),
            onNoAd = () => Toast.Show("No advertisement is ready just now", Icons.Advert),
        });
    }
}
