namespace Lumo.Game.Core;

/// <summary>The named axes of the gamepad's left stick. The move keys and the on-screen stick feed them too.</summary>
public static class LeftStick
{
    public const string Sideways = "LeftAnalogHorizontal", Forwards = "LeftAnalogVertical";
}
