using Ridgeline.Engine.Tweens;

/// <summary>Logs the aim's cubic ease from 0.5 to 2 at a few distances.</summary>
public sealed class EaseAimTest : Component
{
    private static readonly float[] Distances = [0.1f, 0.25f, 0.5f, 0.75f, 1f];

    protected override void StartStep()
    {
        foreach (float distance in Distances)
            Log.Info($"distance ={distance.ToText()}={Scalar.Mix(0.5f, 2f, Easing.CubicInOut.At(distance)).ToText()}");
    }
}
