/// <summary>Marks the button that starts painting, for whichever <see cref="InGaragePaintCar"/> is on show.</summary>
public sealed class PaintCarButtonComponent : Component;

/// <summary>Marks the button that gives up painting. It must be on an active object when a vehicle goes on show.</summary>
public sealed class BackFromGaragePaintButtonComponent : Component;

/// <summary>Marks the button that keeps the paint. It must be on an active object when a vehicle goes on show.</summary>
public sealed class ApplyGaragePaintButtonComponent : Component;
