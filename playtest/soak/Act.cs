namespace Lumo.Playtest;

/// <summary>Something that a soak may do next.</summary>
/// <param name="Weight">Its share of the draws, among the acts that are possible.</param>
sealed record Act(string Name, float Weight, Action Do, Func<bool>? When = null);
