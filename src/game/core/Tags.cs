namespace Lumo.Game.Core;

/// <summary>The tags by which rules recognise what they touch.</summary>
public static class Tags
{
    /// <summary>Everything that an aircraft may land on, roofs included.</summary>
    public const string Ground = "Ground";

    public const string Player = "Player";
    public const string Pedestrian = "Human";
    public const string Car = "carDoor";
    public const string TrafficCar = "AiVehicle";
    public const string RobotCar = "AiVehicleForRobots";
    public const string Helicopter = "choppaDoor";
    public const string Glider = "glider";
    public const string Boat = "boatDoor";
    public const string MapMarker = "PhysicalMapButton";

    /// <summary>Whether something with this tag passes gates and collects cash for the player.</summary>
    public static bool CarriesPlayer(string tag) => tag is Player or Car or Helicopter or Glider;
}
