/// <summary>Makes a button leave the game.</summary>
public sealed class QuitGame : Component
{
    public required Button quitButton;

    protected override void OnStart() => quitButton.Clicked.Add(App.Quit);
}
