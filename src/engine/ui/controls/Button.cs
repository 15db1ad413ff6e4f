/*
 * Runs the Clicked listeners when Control passes on a click.
 */
namespace Lumo.Engine.Ui;

public sealed class Button : Control
{
    public UiEvent Clicked { get; } = new();

    protected override void OnClick() => Clicked.Invoke();
}
