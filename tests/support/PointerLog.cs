namespace Lumo.Tests;

/// <summary>Writes down the pointer events of its element.</summary>
public class PointerLog : Component, IPointerHandler
{
    readonly List<string> events = [];

    /// <summary>The events since the last call.</summary>
    public string Take()
    {
        var all = string.Join(' ', events);
        events.Clear();
        return all;
    }

    public void OnPointerEnter(Pointer pointer) => events.Add("enter");

    public void OnPointerExit(Pointer pointer) => events.Add("exit");

    public void OnPointerDown(Pointer pointer) => events.Add("down");

    public void OnPointerUp(Pointer pointer) => events.Add("up");

    public void OnPointerClick(Pointer pointer) => events.Add("click");
}
