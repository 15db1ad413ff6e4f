namespace Lumo.Playtest;

/// <summary>The soak's own chance, which outlasts the game's restarts and takes nothing from the game's.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    public int Below(int count) => random.Next(count);

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    public bool OneIn(int times) => Below(times) == 0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public T Pick<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        var left = Between(0, choices.Sum(weight));
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
