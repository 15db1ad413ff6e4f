namespace Lumo.Playtest;

/// <summary>Plays journeys without a window and writes what the speakers would have played as a WAV file.</summary>
static class RecordCommand
{
    public static int Run(string path, string[] journeys)
    {
        using var recording = new SoundRecording();
        var result = Journey.PlayAll(journeys, new Microphone(recording));
        using var file = File.Create(path);
        recording.WriteWav(file);
        return result;
    }

    // It stands in for the screen because a screen can ask for every frame.
    sealed class Microphone(SoundRecording recording) : IScreen
    {
        public bool OwesFrame => true;

        public Vector2 Size => Canvas.Reference;

        public void Draw(string? view) => recording.Record(Clock.Step);
    }
}
