namespace Lumo.Playtest;

/// <summary>Says where a widget lies, so that a script which clicks in the real window need not know the layout.</summary>
static class LocateCommand
{
    public static int Run(string scene, string widget)
    {
        using var pilot = new Pilot();
        var point = pilot.Start(scene).Wait(1).PointOn(widget);
        Console.WriteLine($"{(int)point.X} {(int)(Display.Size.Y - point.Y)}");
        return 0;
    }
}
