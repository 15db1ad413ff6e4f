namespace Lumo.Kits.Traffic;

/// <summary>A one-way lane, as the traffic is told of it. Traffic keeps to the right.</summary>
/// <param name="Points">In driving order, from the end of one crossing to the stop line of the next.</param>
/// <param name="From">Anything that stands for the crossing; lanes that name the same one are joined.</param>
/// <param name="Index">0 beside the centre line.</param>
/// <param name="LanesAbreast">How many lanes the road has in this direction.</param>
/// <param name="SpeedLimit">In m/s.</param>
public sealed record TrafficLane(Vector3[] Points, object From, object To, int Index, int LanesAbreast, float SpeedLimit)
{
    internal Vector3 EntryDirection => (Points[1] - Points[0]).Unit();

    internal Vector3 ExitDirection => (Points[^1] - Points[^2]).Unit();

    internal bool IsOutermost => Index == LanesAbreast - 1;
}
