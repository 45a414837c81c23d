namespace Ridgeline.Engine.Cameras;

/// <summary>A curve through waypoints. A position on it is a share of its length: 0 is the first waypoint and 1 the last.</summary>
public sealed class SmoothPath : Component
{
    private const int SamplesPerSpan = 24;

    private Vector3[] measured = [];
    private float[] lengths = [];

    /// <summary>Local. They may be changed in place.</summary>
    public Vector3[] Waypoints { get; set; } = [];

    /// <summary>In world space. Beyond its ends the path stays at them.</summary>
    public Vector3 PointAt(float position)
    {
        if (Waypoints.Length < 2)
            return Transform.PointToWorld(Waypoints.Length == 0 ? Vector3.Zero : Waypoints[0]);
        Measure();
        float length = Scalar.Clamp01(position) * lengths[^1];
        int found = Array.BinarySearch(lengths, length);
        int next = Scalar.Clamp(found < 0 ? ~found : found, 1, lengths.Length - 1);
        return Transform.PointToWorld(Sample(next - 1 + Scalar.Fraction(lengths[next - 1], lengths[next], length)));
    }

    internal Vector3 DirectionAt(float position) => (PointAt(position + 0.005f) - PointAt(position - 0.005f)).Unit;

    /// <summary>Looks along the whole path, then ever more closely round the best place so far.</summary>
    internal float NearestTo(Vector3 point)
    {
        const int Tries = 16;
        (float best, float least) = (0.5f, float.MaxValue);
        for (float spacing = 0.5f / Tries; spacing > 1e-5f; spacing /= Tries)
        {
            float middle = best;
            for (int step = -Tries; step <= Tries; step++)
            {
                float position = Scalar.Clamp01(middle + step * spacing), distance = Vector3.Distance(PointAt(position), point);
                if (distance < least)
                    (best, least) = (position, distance);
            }
        }

        return best;
    }

    private void Measure()
    {
        if (Waypoints.AsSpan().SequenceEqual(measured))
            return;
        Array.Resize(ref measured, Waypoints.Length);
        Array.Resize(ref lengths, (Waypoints.Length - 1) * SamplesPerSpan + 1);
        Waypoints.CopyTo(measured, 0);
        for (int sample = 1; sample < lengths.Length; sample++)
            lengths[sample] = lengths[sample - 1] + Vector3.Distance(Sample(sample - 1), Sample(sample));
    }

    private Vector3 Sample(float sample)
    {
        int span = Math.Min((int)(sample / SamplesPerSpan), Waypoints.Length - 2);
        float t = sample / SamplesPerSpan - span;
        Vector3 from = Waypoints[span], to = Waypoints[span + 1];
        Vector3 bend = ((1f - t) * Heading(span) - t * Heading(span + 1)) * (t * (1f - t) * Vector3.Distance(from, to));
        return Vector3.Lerp(from, to, Scalar.Smooth(t)) + bend;
    }

    /// <summary>The mean of the directions in and out, so a short span beside a long one does not overshoot.</summary>
    private Vector3 Heading(int waypoint) => (SpanDirection(waypoint - 1) + SpanDirection(waypoint)) / 2f;

    private Vector3 SpanDirection(int span)
    {
        int first = Scalar.Clamp(span, 0, Waypoints.Length - 2);
        return (Waypoints[first + 1] - Waypoints[first]).Unit;
    }
}
