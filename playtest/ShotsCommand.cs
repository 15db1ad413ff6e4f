namespace Lumo.Playtest;

/// <summary>Plays journeys in the window and writes their views as pictures.</summary>
static class ShotsCommand
{
    public static int Run(string folder, string[] journeys) => Journey.PlayAll(journeys, screen: null);
}
