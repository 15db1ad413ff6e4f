namespace Lumo.Game.Vehicles;

/// <summary>The sound of a car's engine: starting, running with the revs, and stopping.</summary>
public sealed class vMotorSystem
{
    /// <summary>How fast the running sound follows the revs and the pedal, per second.</summary>
    const float Response = 9;

    public SoundClip? engineStart, engineStop;
    public bool engineStarted, engineStopped;

    /// <summary>Of the running sound, at rest and at full revs.</summary>
    public float IdlePitch = 0.7f, TopPitch = 2;

    /// <summary>Of the running sound, off the pedal; full gas takes it to 1.</summary>
    public float CoastingVolume = 0.55f;

    internal void Run(vAudioSystem audio, CarController car)
    {
        if (!engineStarted && audio.MotorAudio is not { IsPlaying: true })
        {
            (engineStarted, engineStopped) = (true, false);
            audio.MotorAudio?.Play(engineStart);
        }

        if (audio.CarAudio is not { } running)
        {
            return;
        }

        if (!running.IsPlaying)
        {
            (running.Pitch, running.Volume) = (IdlePitch, 0);
            running.Play();
        }

        var share = Maths.Decay(Response, Clock.Delta);
        running.Pitch = Maths.Mix(running.Pitch, Maths.Mix(IdlePitch, TopPitch, car.Revs), share);
        running.Volume = Maths.Mix(running.Volume, Maths.Mix(CoastingVolume, 1, car.AccelInput), share);
    }

    internal void Stop(vAudioSystem audio)
    {
        audio.CarAudio?.Stop();
        if (engineStarted)
        {
            (engineStarted, engineStopped) = (false, true);
            audio.MotorAudio?.Play(engineStop);
        }
    }
}
