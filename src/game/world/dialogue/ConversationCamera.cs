/*
 * Picks a viewpoint beside the line between player and partner when enabled, and hands it to the
 * follow camera as the sole look point of its Talking state. That viewpoint then stays fixed,
 * while each frame turns the player further towards the partner. Disabling returns the camera to
 * its first state.
 */
using Lumo.Kits.Dialogue;

namespace Lumo.Game.Dialogue;

/// <summary>While it runs, the player faces whoever is speaking and the camera shows the two from the side.</summary>
public sealed class ConversationCamera : Component
{
    public const string State = "Talking";

    // In metres, from the point between the two.
    const float Aside = 2.1f, AsidePerGap = 0.55f, Behind = 1.9f, EyeHeight = 1.25f, AimHeight = 0.8f;
    const float LensRadius = 0.25f;
    const float TurnRate = 8;

    public required Conversation conversation;
    public required SceneObject player;
    public required FollowCamera camera;

    Vector3 Gap => (conversation.Assigned!.Owner.Position - player.Position).Flat();

    protected override void OnEnabled()
    {
        var middle = player.Position + Gap / 2;
        var right = Vector3.Cross(Vector3.Up, Gap.Unit());
        // Prefers the side the camera is already on, so that it need not cross between the two.
        var side = Vector3.Dot(camera.Owner.Position - middle, right) < 0 ? -right : right;
        var (near, far) = (Eye(side), Eye(-side));
        // With both sides blocked the camera keeps its position and only its angles change.
        var eye = !IsBlocked(near) ? near : !IsBlocked(far) ? far : camera.Owner.Position;
        var angles = Rotations.Facing(middle + Vector3.Up * AimHeight - eye).Angles();

        camera.EnterState(State);
        camera.CurrentState.LookPoints.Clear();
        camera.CurrentState.LookPoints.Add(new LookPoint(State, eye, angles, FreeRotation: true));
        camera.VisitPoint(State);

        // For a gap of 2 m the eye lies 2.1 + 0.55 * 2 = 3.2 m aside and 1.9 m back from the
        // middle, so 0.9 m behind the player.
        Vector3 Eye(Vector3 towards) =>
            middle + towards * (Aside + AsidePerGap * Gap.Length()) - Gap.Unit() * Behind + Vector3.Up * EyeHeight;
    }

    protected override void OnDisabled() => camera.EnterFirstState();

    protected override void OnFrame() => player.TurnTowards(Gap.Heading(), Maths.Decay(TurnRate, Clock.Delta));

    bool IsBlocked(Vector3 eye)
    {
        var head = player.Position + Vector3.Up * EyeHeight;
        return PhysicsWorld.Sweep(
            head, LensRadius, eye - head, Vector3.Distance(head, eye), out _, triggers: false, ignore: player.Find<Body>());
    }
}
