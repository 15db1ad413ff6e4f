/*
 * Finds the triggers that a body's solid colliders overlap. Gather takes candidates from the
 * solver's tree by bounding box, tests their real shapes and notes the hits. The base class's
 * Announce then compares them with the pairs it holds and reports through Tell.
 */
using Jitter2.Collision;

namespace Lumo.Engine.Physics;

/// <summary>The solver knows no triggers, so each step every solid collider of a body looks for those it overlaps.</summary>
sealed class TriggerWatch() : PairWatch<ITriggerListener>(patience: 0)
{
    readonly List<IDynamicTreeProxy> nearby = [];

    public void Gather(Body body, Solver solver)
    {
        // With an interval of 3 the count falls to 2, 1 and 0, so every third step looks.
        if (--body.StepsToTriggerLook > 0)
        {
            return;
        }

        body.StepsToTriggerLook = body.TriggerInterval;
        var rigid = body.Rigid!;
        foreach (var shape in rigid.Shapes)
        {
            var solid = ((ColliderShape)shape).Collider;
            if (solid.IsTrigger)
            {
                continue;
            }

            nearby.Clear();
            solver.World.DynamicTree.Query(nearby, shape.WorldBoundingBox);
            foreach (var proxy in nearby)
            {
                var volume = (ColliderShape)proxy;
                var trigger = volume.Collider;
                if (!trigger.IsTrigger || trigger.Carrier == body)
                {
                    continue;
                }

                var host = volume.RigidBody;
                if (NarrowPhase.Overlap(shape, volume, rigid.Orientation, host.Orientation, rigid.Position, host.Position))
                {
                    // Own is the trigger, so its listeners hear of the solid; through Reversed,
                    // the body's hear of the trigger.
                    Note(trigger, solid, new Contact { Own = trigger, Other = solid });
                    // With no patience, a pair missed for one step counts as parted, so an
                    // overlapping body looks again next step.
                    body.StepsToTriggerLook = 0;
                }
            }
        }
    }

    protected override void Tell(ITriggerListener listener, Phase phase, in Contact contact)
    {
        if (phase == Phase.Began)
        {
            listener.OnTriggerEntered(contact.Other);
        }
        else if (phase == Phase.Held)
        {
            listener.OnTriggerHeld(contact.Other);
        }
        else
        {
            listener.OnTriggerLeft(contact.Other);
        }
    }
}
