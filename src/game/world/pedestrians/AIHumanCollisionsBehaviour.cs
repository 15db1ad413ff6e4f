using Lumo.Engine.Navigation;

namespace AI;

/// <summary>How a pedestrian takes to others: it greets, complains of a bump, and dies as a ragdoll under a fast car.</summary>
public sealed class AIHumanCollisionsBehaviour : Component, IContactListener
{
    /// <summary>The animator's trigger for a complaint.</summary>
    public const string Conflict = "Conflict";

    /// <summary>In m/s.</summary>
    const float DeadlySpeed = 10;

    const float PauseSeconds = 1.5f, CorpseSeconds = 3;
    const float DeathCryPositional = 0.5f;

    /// <summary>The object with the <see cref="Ragdoll"/> and its bones.</summary>
    public required SceneObject playerRoot;

    public required SoundSource audioSource;
    public required SoundClip[] deathSoundClips;
    public required SoundClip heyClip, hiClip;
    public float collisionMagnitudeForSayHey = 3;
    public float delayForSayHi, delayForSayHey;

    /// <summary>Raised with each greeting.</summary>
    public Action? greeted;

    /// <summary>Raised with whoever a complaint is meant for.</summary>
    public Action<SceneObject>? offendedBy;

    Collider[] _colliders = [];
    Body[] _rigidbodies = [];
    WalkAgent _agent = null!;
    Body _rigidbody = null!;
    Collider _collider = null!;
    Animator _animator = null!;
    bool _canSayHey = true, _canSayHi = true;
    float? speedBeforePause;

    bool IsDead => _collider.IsTrigger;

    /// <summary>Despite its name, true turns the ragdoll on.</summary>
    public void DisableRagdoll(bool active)
    {
        foreach (var bone in _rigidbodies)
        {
            bone.IsKinematic = !active;
        }

        foreach (var shape in _colliders)
        {
            shape.Enabled = active;
        }

        playerRoot.Active = active;
    }

    public void SayHeyAndWait(float delay)
    {
        audioSource.PlayOnce(heyClip);
        Run(WaitForSayHey(delay));
    }

    public void SayHiAndWait()
    {
        if (_canSayHi && !IsDead)
        {
            audioSource.PlayOnce(hiClip);
            Run(WaitForSayHi(delayForSayHi));
            greeted?.Invoke();
        }
    }

    public IEnumerator<Wait> StopWalkInTime(float delay)
    {
        speedBeforePause ??= _agent.Speed;
        _agent.Speed = 0;
        yield return Wait.Seconds(delay);
        WalkOn();
    }

    public IEnumerator<Wait> WaitForSayHey(float delay)
    {
        _canSayHey = false;
        yield return Wait.Seconds(delay);
        _canSayHey = true;
    }

    public IEnumerator<Wait> WaitForSayHi(float delay)
    {
        _canSayHi = false;
        yield return Wait.Seconds(delay);
        _canSayHi = true;
    }

    public void OnContactBegan(in Contact contact)
    {
        var velocity = VelocityOf(contact.Other);
        if (!IsDead && contact.Other.Owner.Tag == Tags.Car && velocity.Length() > DeadlySpeed)
        {
            Die(velocity);
        }
        else
        {
            // The first step of a bump has already taken the runner's speed, so it counts too, at the speed of the meeting.
            TakeOffence(contact.Other, MathF.Min(contact.Speed, (velocity + _rigidbody.Velocity).Length()));
        }
    }

    public void OnContactHeld(in Contact contact) => TakeOffence(contact.Other, VelocityOf(contact.Other).Length());

    protected override void OnWake()
    {
        (_colliders, _rigidbodies) = ([.. playerRoot.AllBelow<Collider>()], [.. playerRoot.AllBelow<Body>()]);
        (_agent, _rigidbody) = (Owner.Get<WalkAgent>(), Owner.Get<Body>());
        (_collider, _animator) = (Owner.Get<Collider>(), Owner.Get<Animator>());
    }

    // Parking ends the routines, which would leave it mute and rooted to the spot when it is reused.
    protected override void OnDisabled()
    {
        (_canSayHey, _canSayHi) = (true, true);
        WalkOn();
    }

    static Vector3 VelocityOf(Collider other) => other.Body?.Velocity ?? Vector3.Zero;

    void WalkOn() => (_agent.Speed, speedBeforePause) = (speedBeforePause ?? _agent.Speed, null);

    void TakeOffence(Collider other, float speed)
    {
        var offends = other.Owner.Tag == Tags.Car || (other.Owner.Tag == Tags.Player && speed > collisionMagnitudeForSayHey);
        if (offends && _canSayHey && !IsDead)
        {
            Run(StopWalkInTime(PauseSeconds));
            _animator.Trigger(Conflict);
            SayHeyAndWait(delayForSayHey);
            Log.Debug("CONFLICT");
            offendedBy?.Invoke(other.Owner);
        }
    }

    void Die(Vector3 blow)
    {
        Owner.Find<AICharacterControl>()?.Destroy();
        Destroy();
        _agent.Destroy();
        (_rigidbody.IsKinematic, _collider.IsTrigger) = (true, true);
        _animator.Enabled = Owner.Get<HumanoidMover>().Enabled = false;

        DisableRagdoll(true);
        playerRoot.Get<Ragdoll>().Fling(blow);

        audioSource.Positional = DeathCryPositional;
        audioSource.Play(Chance.Pick(deathSoundClips));
        AIHumanController.manager?.humansList.Remove(Owner);

        // Timed by the body, which outlives this component.
        _rigidbody.After(CorpseSeconds, Owner.Destroy);
    }
}
