namespace Lumo.Engine;

/// <summary>The application as a whole: its facts, its host, and its comings and goings.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static string DataFolder => Runtime.Current.Options.DataFolder;

    public static IHost Host => Runtime.Current.Options.Host;

    /// <summary>Leaves the game after the current frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    public static void ReportFocus(bool focused) => Notify(listener => listener.OnFocus(focused));

    public static void ReportPause(bool paused) => Notify(listener => listener.OnPause(paused));

    internal static void Notify(Action<IAppListener> call)
    {
        foreach (var listener in World.All<IAppListener>().ToArray())
        {
            Guard.Run(call, listener);
        }
    }
}
