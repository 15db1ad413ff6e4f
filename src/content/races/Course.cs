using Lumo.Content.City;
using Missions;

namespace Lumo.Content.Races;

/// <summary>A race as the player meets it.</summary>
public sealed record Course(RaceStart Start)
{
    public string Description { get; init; } = "";

    public required int Prize { get; init; }

    /// <summary>On the clock at the start; each gate adds five.</summary>
    public required float Seconds { get; init; }

    /// <summary>The middles of the rings, the finish last.</summary>
    public required Vector3[] Gates { get; init; }

    /// <summary>What to tell those who may start but cannot win.</summary>
    public (MissionVehicle Vehicle, string Text)[] Warnings { get; init; } = [];

    public bool IsFlown { get; init; }

    public float RingRadius { get; init; } = 7;

    public float ZoneRadius { get; init; } = 6;

    public string Name => Start.Name;

    public uint Rgb => IsFlown ? 0x3de3f5u : 0xff4fb8u;

    public Color Color => Color.Hex(Rgb);

    /// <summary>A ring stands upright, halfway between the way in and the way out.</summary>
    public Place GateAt(int index) => new(Gates[index], (WayTo(index) + WayTo(Math.Min(index + 1, Gates.Length - 1))).Heading());

    /// <summary>The level direction in which a racer arrives at a gate.</summary>
    public Vector3 WayTo(int index) => (Gates[index] - (index > 0 ? Gates[index - 1] : Start.Line.Position)).Flat().Unit();
}
