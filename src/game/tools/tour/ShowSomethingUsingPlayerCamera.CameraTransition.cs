public sealed partial class ShowSomethingUsingPlayerCamera
{
    /// <summary>One step of the tour. Its delays are game seconds, and 0 means at once.</summary>
    public record struct CameraTransition
    {
        /// <summary>A look point of the state to head for; none keeps the aim.</summary>
        public string? customPointName;

        public string? stateName;

        /// <summary>The camera's blend factor from this step on.</summary>
        public float smoothSpeed;

        public float nextTransitionDelay;
        public bool useSmoothTransition;
        public bool shakeShowingObject;
        public SceneObject? objectForShake;
        public float delayForShake;

        /// <summary>0 keeps the strength of the shake before.</summary>
        public float shakeStrength;

        public int customEventDelay;
        public Action? customEvent;
    }
}
