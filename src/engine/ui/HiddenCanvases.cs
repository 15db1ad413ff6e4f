namespace Lumo.Engine.Ui;

/// <summary>Switches canvases off for a while, and afterwards brings back those and none that was off already.</summary>
public sealed class HiddenCanvases
{
    readonly List<Canvas> hidden = [];

    public int Count => hidden.Count;

    /// <summary>Hides every canvas that shows now.</summary>
    public void HideAll(params ReadOnlySpan<Canvas> except)
    {
        foreach (var canvas in Canvas.Shown.ToArray())
        {
            if (!except.Contains(canvas))
            {
                Hide(canvas);
            }
        }
    }

    /// <summary>False when it was off already.</summary>
    public bool Hide(Canvas canvas)
    {
        if (!canvas.Enabled)
        {
            return false;
        }

        canvas.Enabled = false;
        hidden.Add(canvas);
        return true;
    }

    public void Restore()
    {
        foreach (var canvas in hidden)
        {
            if (canvas.Exists())
            {
                canvas.Enabled = true;
            }
        }

        hidden.Clear();
    }
}
