namespace Lumo.Game.Vehicles;

/// <summary>A vehicle's sound sources. A sound whose source is missing is not played.</summary>
public sealed class vAudioSystem
{
    public SoundSource? OtherAudio, ComboAudio, NitroAudio, CarAudio, MotorAudio, DamageAudio;
}
