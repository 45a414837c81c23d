namespace Ridgeline.Engine.Cameras;

/// <summary>Tables give these by number.</summary>
public enum BlendStyle { Cut = 0, Smooth = 1, SlowStart = 2, SlowEnd = 3, Linear = 4 }

/// <summary>How the picture passes from one virtual camera to the next. The default value is a cut.</summary>
public record struct CameraBlend(BlendStyle Style, float Seconds)
{
    /// <summary>The new camera's share after so many seconds.</summary>
    internal readonly float ShareAfter(float elapsed)
    {
        float fraction = Seconds > 0f ? Scalar.Clamp01(elapsed / Seconds) : 1f;
        return Style switch
        {
            BlendStyle.Cut => 1f,
            BlendStyle.SlowStart => fraction * fraction,
            BlendStyle.SlowEnd => fraction * (2f - fraction),
            BlendStyle.Linear => fraction,
            _ => Scalar.Smooth(fraction),
        };
    }
}
