namespace Lumo.Engine.Physics;

/// <summary>
/// The one world of bodies and colliders. Its queries allocate nothing, see objects where they are now, meet triggers unless
/// told not to, and skip the layer "Ignore Raycast" unless given a mask.
/// </summary>
public static class PhysicsWorld
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal static Solver Solver => Runtime.Current.Physics;

    /// <summary>Finds the nearest collider along a ray, ignoring any that it starts inside.</summary>
    public static bool Ray(
        Vector3 origin, Vector3 direction, float distance, out RayHit hit,
        LayerSet? mask = null, bool triggers = true, Body? ignore = null) =>
        Prepare(mask, triggers, ignore).Cast(origin, 0, direction, distance, out hit);

    /// <summary>Like <see cref="Ray"/> for a moving sphere. The hit's distance is how far its centre travelled.</summary>
    public static bool Sweep(
        Vector3 origin, float radius, Vector3 direction, float distance, out RayHit hit,
        LayerSet? mask = null, bool triggers = true, Body? ignore = null) =>
        Prepare(mask, triggers, ignore).Cast(origin, radius, direction, distance, out hit);

    /// <summary>Whether a sphere touches any collider.</summary>
    public static bool Touches(Vector3 centre, float radius, LayerSet? mask = null, bool triggers = true, Body? ignore = null) =>
        Prepare(mask, triggers, ignore).Overlap(centre, radius, null);

    /// <summary>Whether a sphere touches any collider of a body, fixed colliders being passed over at no cost.</summary>
    public static bool TouchesBody(Vector3 centre, float radius, LayerSet? mask = null, bool triggers = true) =>
        (Prepare(mask, triggers, ignore: null) with { Fixed = false }).Overlap(centre, radius, null);

    /// <summary>Replaces the list's contents with the colliders that a sphere touches.</summary>
    public static bool Overlap(
        Vector3 centre, float radius, List<Collider> found, LayerSet? mask = null, bool triggers = true, Body? ignore = null) =>
        Prepare(mask, triggers, ignore).Overlap(centre, radius, found);

    static Query Prepare(LayerSet? mask, bool triggers, Body? ignore)
    {
        Solver.CatchUp();
        return new Query(mask ?? LayerSet.Default, triggers, ignore);
    }
}
