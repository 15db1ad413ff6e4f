/*
 * Runs each journey as its own test case, looked up by its text, which must therefore be unique.
 */
namespace Lumo.Tests;

public sealed class JourneyTests
{
    public static TheoryData<string> Names => [.. Journey.All.Select(journey => journey.ToString())];

    [Theory]
    [MemberData(nameof(Names))]
    public void Plays(string journey) => Journey.All.Single(candidate => candidate.ToString() == journey).Play();
}
