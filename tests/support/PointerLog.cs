namespace Lumo.Tests;

/// <summary>Writes down the pointer events of its element.</summary>
public class PointerLog : Component, IPointerListener
{
    readonly List<string> events = [];

    /// <summary>The events since the last call.</summary>
    public string Take()
    {
        var all = string.Join(' ', events);
        events.Clear();
        return all;
    }

    public void OnHoverBegan(Pointer pointer) => events.Add("enter");

    public void OnHoverEnded(Pointer pointer) => events.Add("exit");

    public void OnPressBegan(Pointer pointer) => events.Add("down");

    public void OnPressEnded(Pointer pointer) => events.Add("up");

    public void OnClicked(Pointer pointer) => events.Add("click");
}
