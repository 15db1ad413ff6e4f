namespace Lumo.Content.City;

/// <summary>
/// The city draws on seeded generators of its own rather than on <see cref="Chance"/>: it is the same in every game.
/// </summary>
static class Dice
{
    public static T Pick<T>(this Random dice, ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];
}
