/// <summary>A fixed set of fireworks, each on an object of its own that is inactive while it is idle.</summary>
public sealed class FireworksPool : Component
{
    /// <summary>How long the last sparks have to die.</summary>
    const float FadeSeconds = 3;

    public required ParticleEmitter[] fireworks;

    /// <summary>Sets each firework off at the position of the same index, to burn for that many game seconds.</summary>
    public void SetFireworksToPositions(IReadOnlyList<SceneObject?> positions, float duration)
    {
        for (var i = 0; i < fireworks.Length; i++)
        {
            if (positions.ElementAtOrDefault(i).OrNull() is { } position)
            {
                Run(Burn(fireworks[i], position.Place, duration));
            }
            else
            {
                Log.Warning("Fireworks or Their spawn positions dont similar, please check their count, they should be similar");
            }
        }
    }

    static IEnumerator<Wait> Burn(ParticleEmitter firework, Place place, float duration)
    {
        firework.Owner.Place = place;
        firework.Owner.Active = true;
        firework.Play();
        yield return Wait.Seconds(duration);

        firework.Stop();
        yield return Wait.Seconds(FadeSeconds);

        firework.Owner.Active = false;
    }
}
