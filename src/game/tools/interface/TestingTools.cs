/// <summary>Holds a scene's general canvas for whoever has to switch it.</summary>
public sealed class TestingTools : Component
{
    public required Canvas generalCanvas;
}
