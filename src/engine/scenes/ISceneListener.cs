namespace Lumo.Engine.Scenes;

/// <summary>A component on an active object that hears of every finished load, once the new scene has woken.</summary>
public interface ISceneListener
{
    void OnSceneLoaded(Scene scene, bool additive);
}
