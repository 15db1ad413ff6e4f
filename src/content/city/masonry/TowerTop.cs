namespace Lumo.Content.City;

/// <summary>A tower's own meshes, and its rooms: a camera in one of them hides the tower.</summary>
sealed record TowerTop(SceneryPiece[] Pieces, Bounds[] Rooms);
