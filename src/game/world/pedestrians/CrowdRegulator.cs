using AI;

namespace Lumo.Game.Pedestrians;

/// <summary>Runs the spawner so that the crowd keeps its size, and is there before the player looks.</summary>
public sealed class CrowdRegulator : Component
{
    /// <summary>At speed a part of the crowd waits beyond sight, so it grows by up to this share.</summary>
    const float ShareAhead = 0.3f;

    /// <summary>The share of its size below which the crowd is thin.</summary>
    const float ThinShare = 0.9f;

    // Metres within which nobody appears: of the player, and of a camera that would show it.
    const float ElbowRoom = 10, NoticeDistance = 40;

    // Round a walker most appear within these metres of the centre: of the points further out, only this share is taken.
    const float CloseBy = 22, ShareFurtherOut = 0.06f;

    const float PersonRadius = 1.8f;

    /// <summary>After a cut, those left behind are parked only once the camera has followed; then they can return.</summary>
    const int FramesToGather = 6;

    const int GatheringAttempts = 150;

    public required CreateHumanAI spawner;
    public required CrowdCentre centre;

    /// <summary>How many should be walking round a player at rest.</summary>
    public required int crowdSize;

    /// <summary>Nobody appears below this height, where the crossings lie in a driver's way.</summary>
    public float lowestGround;

    int gatheringFrames = FramesToGather;

    static AIHumanController Manager => AIHumanController.manager!;

    static int Walking => World.All<AICharacterControl>().Length;

    bool HasRoom => Walking < (int)(crowdSize * (1 + ShareAhead * centre.Haste));

    /// <summary>Too few to be particular about where they come, unless a gathering has only just begun.</summary>
    bool IsThin => Walking < crowdSize * ThinShare && gatheringFrames < FramesToGather / 2;

    protected override void OnWake()
    {
        spawner.mayAppearAt = point => point.Y >= lowestGround && IsWorthwhile(point) && IsDiscreet(point);
        centre.onCut = () => gatheringFrames = FramesToGather;
    }

    protected override void OnLateFrame()
    {
        // The spawner's own attempt in every fourth frame is enough for a walker.
        var attempts = gatheringFrames > 0 ? GatheringAttempts : (int)MathF.Round(centre.Haste);
        for (var i = 0; i < attempts && HasRoom; i++)
        {
            PassOverLingerer();
            spawner.CreateAIHuman(Chance.Pick(Manager.humansTemplates));
        }

        PassOverLingerer();
        (spawner.createHumans, gatheringFrames) = (HasRoom, Math.Max(gatheringFrames - 1, 0));
    }

    /// <summary>The spawner reuses people in turn and waits for each, so one who stays would drain the streets.</summary>
    void PassOverLingerer()
    {
        var (humans, turn) = (Manager.humansList, spawner.Turn);
        if (turn < humans.Count && humans[turn].Active && humans.FindIndex(static human => !human.Active) is >= 0 and var parked)
        {
            (humans[turn], humans[parked]) = (humans[parked], humans[turn]);
        }
    }

    bool IsWorthwhile(Vector3 point) => IsThin
        || Vector3.Distance(point, centre.Owner.Position) < CloseBy || Chance.Fraction < ShareFurtherOut + centre.Haste;

    bool IsDiscreet(Vector3 point) =>
        Vector3.Distance(point, centre.followed.Position) > ElbowRoom && (gatheringFrames > 0 || !WouldBeNoticed(point));

    static bool WouldBeNoticed(Vector3 point) => Camera.Main is { View: var view }
        && Vector3.Distance(point, view.Position) <= NoticeDistance && view.Frustum.Touches(point, PersonRadius);
}
