public sealed partial class v_helicopter_control
{
    /// <summary>What shows the engine's force: the rotors, their blur and their sound.</summary>
    public sealed class vMotorSystem
    {
        const float MainRotorGain = 80;
        const float TailRotorGain = 40;
        const float ForceAtNormalPitch = 40;
        const float HighestPitch = 1.2f;
        const float BlurForce = 9;

        /// <summary>Takes the forces of flight, and the tilt.</summary>
        public required Body HelicopterModel;

        public required SoundSource HelicopterSound;
        public required MeshView[] Blades;
        public required SceneObject[] RotorBlurImage;
        public required HeliRotorController MainRotorController;
        public required HeliRotorController SubRotorController;

        public bool BlurOn { get; private set; }

        internal void Follow(float engineForce)
        {
            // The controller cuts this to its own RotateSpeed, and to 1600 degrees a second in its
            // next frame, so a main rotor allowed that much is at its fastest from a force of 20,
            // and the tail rotor from 40.
            MainRotorController.RotarSpeed = engineForce * MainRotorGain;
            SubRotorController.RotarSpeed = engineForce * TailRotorGain;
            // Pitch is 1 at a force of 40; at 50 the quotient is 1.25 and is held at 1.2.
            HelicopterSound.Pitch = Math.Clamp(engineForce / ForceAtNormalPitch, 0, HighestPitch);
            // At exactly 9 the blur keeps the state it had.
            BlurOn = BlurOn ? engineForce >= BlurForce : engineForce > BlurForce;
            Switching.SetActive(RotorBlurImage, BlurOn);
            foreach (var blades in Blades)
            {
                blades.CastsShadowsOnly = BlurOn;
            }
        }
    }
}
