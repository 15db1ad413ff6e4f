using Lumo.Engine.Navigation;

namespace AI;

/// <summary>Brings pedestrians to the ground round the player: new ones up to the limit, and then parked ones in turn.</summary>
public sealed class CreateHumanAI : Component
{
    const int _interval = 4;
    const int FirstOfEachTemplate = 2;

    // In metres.
    const float SpawnRadius = 50, ChestHeight = 0.9f, BodyRadius = 0.4f;

    // In m/s.
    const float SlowestWalk = 0.7f, FastestWalk = 1.4f;

    /// <summary>The timer runs only on every fourth frame, so attempts are four times this many seconds apart.</summary>
    public float instantiateTime = 2;

    public bool createHumans = true;

    /// <summary>The centre round which they appear.</summary>
    public required SceneObject player;

    /// <summary>May turn a point down, which ends the attempt.</summary>
    public Func<Vector3, bool>? mayAppearAt;

    /// <summary>Metres that a newcomer keeps from the others.</summary>
    public float personalSpace = 5;

    readonly List<Collider> nearby = [];
    float _humanTimer;
    int _tempIndex;

    /// <summary>The place in the register of whoever is to be reused next.</summary>
    public int Turn => _tempIndex;

    static AIHumanController Manager => AIHumanController.manager!;

    public void CreateAIHuman(Template aiHuman)
    {
        var candidate = player.Position + Chance.InBall(SpawnRadius);
        if (World.Find<WalkGround>() is not { } ground || !ground.Mesh.Sample(candidate, SpawnRadius, out var point)
            || mayAppearAt?.Invoke(point) == false || IsTaken(point))
        {
            return;
        }

        if (Manager.humansList.Count < Manager.maxHumans)
        {
            var human = aiHuman.Spawn(new Place(point));
            human.Get<WalkAgent>().Speed = Chance.Between(SlowestWalk, FastestWalk);
            Manager.humansList.Add(human);
        }
        else
        {
            Recycle(Manager.humansList, point);
        }
    }

    protected override void OnStart()
    {
        foreach (var template in Manager.humansTemplates)
        {
            for (var i = 0; i < FirstOfEachTemplate; i++)
            {
                CreateAIHuman(template);
            }
        }
    }

    protected override void OnFrame()
    {
        if (Clock.Frame % _interval != 0 || !createHumans || Manager.humansTemplates.Length == 0)
        {
            return;
        }

        if (_humanTimer != 0)
        {
            _humanTimer = Maths.Approach(_humanTimer, 0, Clock.Delta);
            return;
        }

        CreateAIHuman(Chance.Pick(Manager.humansTemplates));
        _humanTimer = instantiateTime;
    }

    void Recycle(List<SceneObject> humans, Vector3 point)
    {
        // Deaths and a lowered limit can leave the cursor beyond the end.
        if (_tempIndex < humans.Count && humans[_tempIndex].Active)
        {
            return;
        }

        if (_tempIndex < humans.Count - 1)
        {
            var human = humans[_tempIndex++];
            human.Position = point;
            human.Active = true;
        }
        else
        {
            _tempIndex = 0;
        }
    }

    bool IsTaken(Vector3 point)
    {
        PhysicsWorld.Overlap(point, personalSpace, nearby);
        return nearby.Exists(static collider => collider.Owner.Tag == Tags.Pedestrian)
            || PhysicsWorld.Touches(point + Vector3.Up * ChestHeight, BodyRadius, triggers: false);
    }
}
