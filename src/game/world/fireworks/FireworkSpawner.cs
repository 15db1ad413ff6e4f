namespace Missions;

/// <summary>Scatters effects on the ground, and then forgets them. With no templates it does nothing.</summary>
public sealed class FireworkSpawner : Component
{
    /// <summary>What each effect of a multiple spawn uses up of <see cref="spawnDuration"/>.</summary>
    const float DurationStep = 0.1f;

    public List<Template> visualEffects = [];
    public float spawnRadius = 20;
    public float spawnDuration = 2;

    /// <summary>Somewhere about the world's origin.</summary>
    public void Spawn() => SpawnAt(Chance.InBall(spawnRadius));

    public void Spawn(SceneObject t) => SpawnAt(t.Position);

    /// <summary>One effect every <paramref name="spawnRate"/> game seconds, about the object's local position.</summary>
    public Routine MultipleSpawn(SceneObject t, float spawnRate) => Run(Shower(t.LocalPosition, spawnRate));

    IEnumerator<Wait> Shower(Vector3 centre, float interval)
    {
        for (var counter = 0f; counter < spawnDuration; counter += DurationStep)
        {
            yield return Wait.Seconds(interval);
            SpawnAt(centre + Chance.InBall(spawnRadius));
        }
    }

    void SpawnAt(Vector3 point)
    {
        if (visualEffects.Count > 0)
        {
            Chance.Pick(visualEffects).Spawn(new Place(point.Flat()));
        }
    }
}
