namespace Lumo.Content.Models;

/// <summary>Raises a hand and waves it on top of whatever the figure is doing, so that a walker need not stop to greet.</summary>
sealed class Waving(Figure figure) : Component
{
    const float Seconds = 1.6f, RaisingSeconds = 0.3f, WavesASecond = 2.5f;

    // In degrees.
    const float ShoulderRoll = 105, ElbowRoll = 50, Sway = 25;

    float left;

    public void Wave() => (left, Enabled) = (Seconds, true);

    protected override void OnFrame()
    {
        left -= Clock.Delta;
        var raised = Maths.Smooth(MathF.Min(left, Seconds - left) / RaisingSeconds);
        Hold(ShoulderRoll * raised, (ElbowRoll + Sway * float.SinPi(2 * WavesASecond * left)) * raised);
        Enabled = left > 0;
    }

    void Hold(float shoulder, float elbow)
    {
        figure.Turn(HumanSkeleton.RightArm, Vector3.UnitZ * shoulder);
        figure.Turn(HumanSkeleton.RightArm + 1, Vector3.UnitZ * elbow);
    }
}
