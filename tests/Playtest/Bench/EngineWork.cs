using System.Diagnostics;

namespace Ridgeline.Playtest.Bench;

/// <summary>
/// A fixed piece of the kind of work that an update does, on one thread and with the engine's own types: figures turn towards a
/// goal and sway on springs, and their moved bounds are gathered. The time it takes is the yardstick for a trial's updates.
/// </summary>
internal static class EngineWork
{
    private const int Figures = 1000;
    private const int Steps = 8;
    private const int Tries = 15;

    private static readonly Curve Easing = new(new(0f, 0f), new(0.3f, 0.8f), new(1f, 1f));

    /// <summary>The median of several tries, the first of which was compiled before it was timed.</summary>
    public static double Seconds()
    {
        Do();
        double[] tries = [.. Enumerable.Range(0, Tries).Select(_ => Time()).Order()];
        return tries[Tries / 2];
    }

    private static double Time()
    {
        long start = Stopwatch.GetTimestamp();
        Do();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static float Do()
    {
        RandomSource random = new(Figures);
        List<(Quaternion Turn, Vector3 Place, DampedSpring Sway)> figures = [];
        for (int index = 0; index < Figures; index++)
            figures.Add((random.Rotation, 40f * random.InSphere, new DampedSpring { Rest = random.OnSphere }));

        Bounds body = Bounds.Around(Vector3.Zero, new(0.6f, 1.8f, 0.6f)), all = Bounds.Empty;
        for (int step = 0; step < Steps; step++)
        {
            Quaternion goal = random.Rotation;
            float reach = 5f * Easing.At(step / (float)Steps);
            for (int index = 0; index < figures.Count; index++)
            {
                (Quaternion turn, Vector3 place, DampedSpring sway) = figures[index];
                turn = Quaternion.TurnTowards(turn, goal, reach);
                figures[index] = (turn, place, sway);
                all = all.With(body.Transformed(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(place + sway.Step())));
            }
        }

        return all.Size.X;
    }
}
