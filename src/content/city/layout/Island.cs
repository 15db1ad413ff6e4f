namespace Lumo.Content.City;

/// <summary>The land and the water. All land lies at height 0; blocks stand one kerb above it.</summary>
public static class Island
{
    public const float WaterLevel = -0.9f;
    public const float SeaBed = -9;
    public const float KerbHeight = 0.12f;

    /// <summary>The top of the world.</summary>
    public const float Ceiling = 600;

    /// <summary>How far each corner of <see cref="Land"/> is cut back.</summary>
    public const float CornerCut = 30;

    public static readonly Region Land = new(-340, -305, 340, 355);

    /// <summary>Where a player may roam; what lies beyond is scenery.</summary>
    public static readonly Region World = new(-620, -680, 620, 620);

    /// <summary>Above the streets, and near enough to the island to find it again.</summary>
    public static readonly Bounds FreeCameraRange = Land.Inset(-130).Between(0.5f, 110);

    public static readonly Region ContainerPier = new(60, -365, 190, Land.South);
    public static readonly Region Mole = new(-126, -360, -114, Land.South);
    public static readonly Region MoleHead = new(-132, -384, -108, -360);
    public static readonly Region Jetty = new(-42.5f, -345, -37.5f, Land.South);
    public static readonly Region Runway = new(-220, 315, 220, 339);
    public static readonly Region Apron = new(-170, 262, 120, Runway.South);

    /// <summary>What reaches out from the quay into the harbour.</summary>
    public static readonly Region[] Piers = [ContainerPier, Mole, MoleHead, Jetty];

    /// <summary>The shore without the piers, clockwise on the map.</summary>
    public static readonly Vector3[] Coast =
    [
        new(Land.West + CornerCut, 0, Land.South), new(Land.West, 0, Land.South + CornerCut),
        new(Land.West, 0, Land.North - CornerCut), new(Land.West + CornerCut, 0, Land.North),
        new(Land.East - CornerCut, 0, Land.North), new(Land.East, 0, Land.North - CornerCut),
        new(Land.East, 0, Land.South + CornerCut), new(Land.East - CornerCut, 0, Land.South),
    ];
}
