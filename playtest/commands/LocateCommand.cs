namespace Lumo.Playtest;

/// <summary>Says where a widget lies, so that a script which clicks in the real window need not know the layout.</summary>
static class LocateCommand
{
    /// <param name="opening">The widgets to click first, to bring it up.</param>
    public static int Run(string scene, string[] opening, string widget)
    {
        using var pilot = new Pilot();
        var point = opening.Aggregate(pilot.Start(scene), InterfaceMoves.Click).Wait(1).PointOn(widget);
        Console.WriteLine($"{(int)point.X} {(int)(Display.Size.Y - point.Y)}");
        return 0;
    }
}
