using Lumo.Content.Templates;

namespace Lumo.Tests;

/// <summary>The real player on an empty, level yard, for tests that need no city.</summary>
public abstract class Yard : PilotTest
{
    protected Yard() => OpenYard();

    protected PlayerRig Rig { get; private set; } = null!;

    protected vVehicleUser Hub => Rig.Hub;

    protected SceneObject Player => Rig.Hub.Owner;

    protected static SceneObject Block(Place centre, Vector3 size) => World.Spawn(NewBlock(centre, size));

    /// <summary>Called again, it restarts the game on the same save.</summary>
    protected void OpenYard() => Pilot.Show(scene =>
    {
        scene.Add(NewBlock(new Place(0, -1, 0), new Vector3(400, 2, 400)));
        Rig = PlayerRig.AddTo(scene, new Place(Vector3.Zero));
        Furnish(scene);
    }).Frames(5);

    /// <summary>Adds what must be there before the yard wakes.</summary>
    protected virtual void Furnish(Scene scene)
    {
    }

    static SceneObject NewBlock(Place centre, Vector3 size) =>
        new SceneObject("Block", centre) { Tag = Tags.Ground, Layer = Layers.Road }.With(new BoxCollider { Size = size });
}
