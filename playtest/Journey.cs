using System.Reflection;

namespace Lumo.Playtest;

/// <summary>Marks a public static method that takes a <see cref="Pilot"/> as a journey.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class JourneyAttribute : Attribute;

/// <summary>A player's account of a stretch of the game, played through real input.</summary>
public sealed record Journey(string Group, string Name, Action<Pilot> Steps)
{
    public static IReadOnlyList<Journey> All { get; } =
    [
        .. from type in typeof(Journey).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
           where method.IsDefined(typeof(JourneyAttribute))
           orderby type.Name
           select new Journey(type.Name, method.Name, method.CreateDelegate<Action<Pilot>>()),
    ];

    /// <summary>Plays the journeys named, by their own names or their class's, or all for none. Returns the exit code.</summary>
    public static int PlayAll(string[] names, IScreen? screen)
    {
        if (names.FirstOrDefault(name => !All.Any(journey => journey.AnswersTo(name))) is { } unknown)
        {
            Console.Error.WriteLine($"There is no journey \"{unknown}\".");
            return 2;
        }

        var failures = 0;
        foreach (var journey in All.Where(journey => names.Length == 0 || names.Any(journey.AnswersTo)))
        {
            try
            {
                var camera = journey.Play(screen);
                Console.WriteLine($"ok     {journey}{camera}");
            }
            catch (Exception fault)
            {
                failures++;
                Console.WriteLine($"FAILED {journey}\n{fault}");
            }
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>Returns what the player's camera showed on the way.</summary>
    public CameraWatch Play(IScreen? screen = null)
    {
        using var pilot = new Pilot(screen);
        Steps(pilot);
        pilot.Sightlines.Verify();
        return pilot.Sightlines;
    }

    public override string ToString() => $"{Group}.{Name}";

    bool AnswersTo(string name) => name == Name || name == Group || name == ToString();
}
