/// <summary>Plays an effect again and again at random spots ahead of its object, in the scene "City" alone.</summary>
public sealed class ParticleSwitcher : Component
{
    const string OnlyScene = "City";
    const float PlaySeconds = 5;

    public required ParticleEmitter particle;

    Routine? _routine;

    /// <summary>
    /// The first round plays wherever the effect already is; only later ones use a drawn spot.
    /// </summary>
    public IEnumerator<Wait> PlayParticle()
    {
        var effect = particle.Owner;
        while (true)
        {
            Log.Debug("PlayParticle");
            // Without a parent, the effect stays put in the world while this object moves on.
            effect.AttachTo(null);
            particle.Play();
            yield return Wait.Seconds(PlaySeconds);

            particle.Stop();
            // The effect must have ended before it is moved, or it would jump while still playing.
            yield return Wait.Until(() => !particle.IsPlaying);

            effect.AttachTo(Owner);
            // Set after attaching, since local values count from the parent: 1 up, and at least 7
            // along Z.
            effect.LocalPosition = new Vector3(Chance.Whole(-10, 9), 1, Chance.Whole(7, 19));
            effect.LocalAngles = new Vector3(-90, 0, 0);
            var rest = Chance.Whole(3, 10);
            yield return Wait.Seconds(rest);
            Log.Debug($"{rest}");
        }
    }

    protected override void OnEnabled()
    {
        if (SceneFlow.CurrentName == OnlyScene)
        {
            Log.Debug("PlayParticlePlayParticlePlayParticlePlayParticlePlayParticlePlayParticlePlayParticle");
            _routine = Run(PlayParticle());
        }
    }

    protected override void OnDisabled() => _routine?.Stop();
}
