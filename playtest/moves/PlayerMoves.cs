namespace Lumo.Playtest;

/// <summary>What the player does on foot: walking somewhere, and getting into and out of vehicles.</summary>
public static class PlayerMoves
{
    // The share of a direction from which its key is held; this gives eight equal sectors.
    const float KeyThreshold = 0.383f;

    /// <summary>Metres from the door.</summary>
    const float RunUp = 1.5f;

    extension(Pilot pilot)
    {
        public vVehicleUser Hub => World.Get<vVehicleUser>();

        public SceneObject Player => pilot.Hub.Owner;

        /// <summary>Puts the player somewhere with the camera behind: how a journey starts near its subject.</summary>
        public Pilot StandAt(Place place) => pilot.Put(pilot.Player, place, speed: 0);

        /// <summary>Puts the player somewhere together with any vehicle that they are in.</summary>
        public Pilot Carry(Place place, float speed = 0) => pilot.Put(pilot.Hub.Vehicle?.Owner ?? pilot.Player, place, speed);

        /// <summary>Puts the player some metres before the subject, level with it and facing it.</summary>
        public Pilot StandNear(SceneObject subject, float distance = 4) =>
            pilot.StandAt(new Place(subject.Position, subject.Forward.Heading()).Offset(0, 0, distance, yaw: 180));

        /// <summary>Puts the player a few steps from the vehicle's door, facing it.</summary>
        public Pilot StandBeside(SceneObject vehicle)
        {
            var door = vehicle.Get<Rideable>().ExitPoint.Position;
            var side = vehicle.Right.Flat().Unit() * MathF.Sign(vehicle.ToLocal(door).X);
            return pilot.StandAt(new Place(door + side * RunUp, (-side).Heading()));
        }

        /// <summary>Walks straight there with the keys, and stops.</summary>
        public Pilot WalkTo(Vector3 point, float closeTo = 0.5f, float within = 30) => pilot
            .WalkUntil($"the player reaches {point}", () => pilot.WayTo(point).Length() <= closeTo, () => point, within)
            .Wait(0.2f);

        public Pilot WalkAlong(IEnumerable<Vector3> way)
        {
            foreach (var point in way)
            {
                pilot.WalkTo(point);
            }

            return pilot;
        }

        public Pilot WalkUntil(string what, Func<bool> condition, Func<Vector3> towards, float within = 30) =>
            pilot.Until(what, condition, within, () => pilot.Steer(pilot.WayTo(towards()))).Steer(Vector3.Zero);

        /// <summary>Walks straight at a vehicle until the hub finds it.</summary>
        public Pilot WalkUpTo(SceneObject vehicle)
        {
            pilot.Hub.currCar = null;
            return pilot.WalkUntil($"{vehicle} is in reach", () => pilot.Hub.currCar == vehicle, () => vehicle.Position);
        }

        /// <summary>Walks up to a vehicle and presses E, without waiting for the entry to end.</summary>
        public Pilot StartEntering(SceneObject vehicle) => pilot.WalkUpTo(vehicle).Press(Key.E)
            .Until("the entry begins", () => pilot.Hub.InVehicle, within: 1).Release(Key.E);

        public Pilot Enter(SceneObject vehicle) => pilot.StartEntering(vehicle).UntilSeated();

        /// <summary>Puts the player beside the vehicle, and gets in from there.</summary>
        public Pilot Board(SceneObject vehicle) => pilot.StandBeside(vehicle).Enter(vehicle);

        public Pilot UntilSeated() => pilot.Until("the player sits", () => pilot.Hub.Phase == RidePhase.Riding).Frames(2);

        /// <summary>Holds F until the exit begins, and waits until the player stands outside.</summary>
        public Pilot Leave() => pilot.Press(Key.F)
            .Until("the exit begins", () => pilot.Hub.Phase != RidePhase.Riding).Release(Key.F).UntilOnFoot().Frames(2);

        public Pilot UntilOnFoot() => pilot.Until("the player is on foot", () => pilot.Hub.OnFoot);

        public Pilot PutOnJetpack(Vector3 at) =>
            pilot.WalkUntil("the jetpack is worn", () => pilot.Hub.equippedJetpack, () => at);

        Pilot Put(SceneObject carrier, Place place, float speed)
        {
            var body = carrier.Get<Body>();
            carrier.Place = place;
            body.Stop();
            body.Velocity = place.Forward * speed;
            World.Get<FollowCamera>().Snap();
            return pilot.Frames(3);
        }

        Vector3 WayTo(Vector3 point) => (point - pilot.Player.Position).Flat();

        Pilot Steer(Vector3 direction)
        {
            var seen = Rotations.Yaw(-World.Get<FollowCamera>().Yaw).Apply(direction.Unit());
            return pilot.Set(seen.Z > KeyThreshold, Key.W).Set(seen.Z < -KeyThreshold, Key.S)
                .Set(seen.X > KeyThreshold, Key.D).Set(seen.X < -KeyThreshold, Key.A);
        }
    }
}
