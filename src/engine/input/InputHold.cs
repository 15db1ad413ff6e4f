namespace Lumo.Engine.Input;

/// <summary>While one runs, keys and sticks don't move the player or a vehicle: put one on a map or a dialogue.</summary>
public sealed class InputHold : Component
{
    public static bool IsActive => Runtime.Current.Input.Holds > 0;

    protected override void OnEnabled() => Runtime.Current.Input.Holds++;

    protected override void OnDisabled() => Runtime.Current.Input.Holds--;
}
