using TarnwickTools;

namespace Lumo.Content.Screens;

public static class LinkButtons
{
    /// <summary>Makes the button open a page in the system's browser.</summary>
    public static Button Opens(this Button button, string address)
    {
        button.Owner.Add(new JustOpenLink
        {
            button = button,
            linkToOpen = address,
            onFailed = () => Toast.Show("The page could not be opened", Icons.Warning),
        });
        return button;
    }
}
