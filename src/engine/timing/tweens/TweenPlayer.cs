namespace Lumo.Engine.Timing;

/// <summary>Steps the active tweens, oldest first, so that of two on one value the newer wins.</summary>
sealed class TweenPlayer
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsActive)
            {
                Guard.Run(static tween => tween.Advance(), tweens[i]);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
