/*
 * Flags for a component's lists; CallbackList finds methods by these names after "On".
 */
namespace Lumo.Engine.Scenes;

[Flags]
enum Callback
{
    None = 0,
    Start = 1,
    PhysicsStep = 2,
    Frame = 4,
    LateFrame = 8,
}
