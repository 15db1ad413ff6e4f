using Lumo.Game.Races;

/// <summary>A part of a gate that only changes colour.</summary>
public sealed class RingMaterialChanger : GateRing;
