namespace Lumo.Engine;

/// <summary>A component on an active object that hears of the application's comings and goings.</summary>
public interface IAppListener
{
    void OnFocus(bool focused) { }

    /// <summary>The window was minimised or restored.</summary>
    void OnPause(bool paused) { }

    /// <summary>Comes before anything is disabled or destroyed.</summary>
    void OnQuit() { }
}
