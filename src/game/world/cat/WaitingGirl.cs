using Lumo.Kits.Dialogue;
using Missions.SadGirlMission;

namespace Lumo.Game.CatRescue;

/// <summary>Turns the girl towards a player who comes near, and shows the sign over her head while she needs help.</summary>
public sealed class WaitingGirl : Component
{
    /// <summary>The parameter of her animator.</summary>
    public const string Talking = "Talking";

    const float NoticeDistance = 6;
    const float TurnRate = 3;

    public required SceneObject player, sign;
    public required Animator animator;
    public required Talker dialogue;

    protected override void OnFrame()
    {
        sign.Active = !dialogue.IsTalking && !animator.Flag(SadGirlMissionActions.HaveCat);
        animator.SetFlag(Talking, dialogue.IsTalking);

        var way = player.Position - Owner.Position;
        if (way.Length() < NoticeDistance)
        {
            Owner.TurnTowards(way.Heading(), Maths.Decay(TurnRate, Clock.Delta));
        }
    }
}
