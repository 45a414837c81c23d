/// <summary>Lets the weapon lag a few frames behind the view, by no more than the weapon's angle limits.</summary>
[StepOrder(LateOrder.WeaponFollow)]
public sealed class WeaponFollowController : Component
{
    /// <summary>What it follows.</summary>
    public Transform m_parent = null!;

    public int m_delayFrame = 10;

    /// <summary>The share of the way that it catches up in a frame.</summary>
    public float m_scale = 0.3f;

    /// <summary>The number of frames that are smoothed together.</summary>
    public int m_frameCount = 8;

    public Vector2 m_xAngleLimit = new(-20f, 20f);
    public Vector2 m_yAngleLimit = new(-15f, 25f);

    private readonly Queue<Quaternion> s_quaternionQueue = [];
    private readonly List<Quaternion> s_frameQueue = [];
    private Quaternion s_cacheRotation;

    /// <summary>Each rotation counts as much as all before it together.</summary>
    public static Quaternion GetQuaternion(IReadOnlyList<Quaternion> quaternions)
    {
        Quaternion blended = quaternions.Count > 0 ? quaternions[0] : Quaternion.Identity;
        for (int index = 1; index < quaternions.Count; index++)
            blended = Quaternion.Mix(blended, quaternions[index], 0.5f);
        return blended;
    }

    public static float Check360(float value) => Scalar.AngleBetween(0f, value);

    protected override void StartStep()
    {
        s_cacheRotation = m_parent.Rotation;
        if (WeaponAttributeData.instance.Row is { XAngleLimit: [var up, var down, ..], YAngleLimit: [var left, var right, ..] })
            (m_xAngleLimit, m_yAngleLimit) = (new(up, down), new(left, right));
    }

    protected override void LateFrameStep()
    {
        s_cacheRotation = Quaternion.Mix(s_cacheRotation, DelayedRotation(), m_scale);
        s_frameQueue.Add(s_cacheRotation);
        s_frameQueue.RemoveRange(0, Math.Max(s_frameQueue.Count - m_frameCount, 0));
        Transform.Rotation = GetQuaternion(s_frameQueue);

        Vector3 lag = Transform.LocalEuler;
        Transform.LocalEuler = new(Limited(lag.X, m_xAngleLimit), Limited(lag.Y, m_yAngleLimit), lag.Z);
    }

    private static float Limited(float angle, Vector2 limits) => Scalar.Clamp(Check360(angle), limits.X, limits.Y);

    private Quaternion DelayedRotation()
    {
        s_quaternionQueue.Enqueue(m_parent.Rotation);
        Quaternion delayed = s_quaternionQueue.Peek();
        while (s_quaternionQueue.Count >= Math.Max(m_delayFrame, 1))
            delayed = s_quaternionQueue.Dequeue();
        return delayed;
    }
}
