using Lumo.Kits.Dialogue;
using Lumo.Kits.Minimap;
using Missions.SadGirlMission;

namespace Lumo.Game.CatRescue;

/// <summary>
/// Turns the girl towards a player who comes near, and while she needs help shows the sign over her head and keeps her badge
/// at the rim of the minimap, so that it points the way to her from anywhere.
/// </summary>
public sealed class WaitingGirl : Component
{
    /// <summary>The parameter of her animator.</summary>
    public const string Talking = "Talking";

    const float NoticeDistance = 6;
    const float TurnRate = 3;

    public required SceneObject player, sign;
    public required MinimapItem badge;
    public required Animator animator;
    public required Talker dialogue;

    protected override void OnFrame()
    {
        var waiting = !animator.Flag(SadGirlMissionActions.HaveCat);
        sign.Active = waiting && !dialogue.IsTalking;
        badge.KeepsToEdge = waiting;
        animator.SetFlag(Talking, dialogue.IsTalking);

        var way = player.Position - Owner.Position;
        if (way.Length() < NoticeDistance)
        {
            Owner.TurnTowards(way.Heading(), Maths.Decay(TurnRate, Clock.Delta));
        }
    }
}
