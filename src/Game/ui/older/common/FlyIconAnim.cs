/// <summary>One flying icon. Distances are local units, and speeds are those a frame.</summary>
public sealed class FlyIconData(SceneObject data)
{
    /// <summary>
    /// ySpeed drives the burst along (xDir, yDir), and speed drives the homing towards (endX,
    /// endY).
    /// </summary>
    public float endX, endY, speed, ySpeed, xDir, yDir;

    public SceneObject data { get; } = data;

    public void Stop() => data.IfAlive()?.SetActive(false);
}

/// <summary>Icons burst from a start point, then home in on an end point.</summary>
public sealed class FlyIconAnim : Component
{
    private const float BurstEndSpeed = 10f;
    private const float LeastBurstSpeed = 30f;
    private const float SpeedSpread = 10f;

    /// <summary>Radians: the direction of the next burst.</summary>
    public float Rotate;

    public float Count = 10f;
    public Template ImgClone = null!;
    public Transform Container = null!;
    public Transform LocalPosStart = null!;
    public Transform LocalPosEnd = null!;
    public float SpeedUp = 1f;
    public float SpeedDown = 7f;
    public float SpeedMax = 60f;
    public float CheckMax = 40f;

    private readonly List<FlyIconData> DataList = [];
    private float BaseRotate;
    private Vector3 TempVec3;
    private FlyIconData? TempItem;

    public bool IsUpdate { get; private set; }
    public Action? ItemCall { get; set; }
    public Action? Complete { get; set; }

    public void Play()
    {
        // Zero counts as unset and is replaced by a random angle.
        if (Rotate == 0f)
            Rotate = Chance.Value * MathF.PI;
        Container.SceneObject.SetActive(true);
        for (int index = 0; index < Count; index++)
            DataList.Add(Launch());
        // Turns the next burst a little: with a Count of 10, by 18 degrees.
        Rotate += MathF.PI / Count;
        if (Count > 0f)
            IsUpdate = true;
    }

    /// <summary>
    /// Runs when the last icon arrives, when a caller breaks off and when the component is
    /// destroyed, so Complete is invoked in each of these cases.
    /// </summary>
    public void Stop()
    {
        (IsUpdate, Rotate) = (false, BaseRotate);
        DataList.ForEach(static icon => icon.data.Destroy());
        DataList.Clear();
        Complete?.Invoke();
    }

    /// <summary>
    /// Keeps the starting angle, to which Stop returns.
    /// </summary>
    protected override void StartStep() => (TempVec3, BaseRotate) = (Vector3.Zero, Rotate);

    protected override void FrameStep()
    {
        // Goes backwards so that RemoveAt does not shift icons still to be visited. IsUpdate is
        // tested each round because Stop empties the list.
        for (int index = DataList.Count - 1; index >= 0 && IsUpdate; index--)
        {
            TempItem = DataList[index];
            if (Fly(TempItem))
                continue;
            TempItem.Stop();
            DataList.RemoveAt(index);
            ItemCall?.Invoke();
            if (DataList.Count == 0)
                Stop();
        }

        TempItem = null;
    }

    protected override void DestroyStep() => Stop();

    private FlyIconData Launch()
    {
        SceneObject icon = ImgClone.Instantiate(Container);
        icon.Transform.LocalPosition = LocalPosStart.LocalPosition;
        icon.SetActive(true);
        return new(icon)
        {
            speed = Chance.Range(0f, SpeedSpread),
            endX = LocalPosEnd.LocalPosition.X,
            endY = LocalPosEnd.LocalPosition.Y,
            ySpeed = Chance.Range(0f, SpeedSpread) + LeastBurstSpeed,
            xDir = (MathF.Cos(Rotate) + Chance.Value * MathF.PI / 3f) / 2f,
            yDir = (MathF.Sin(Rotate) + Chance.Value * MathF.PI / 3f) / 2f,
        };
    }

    /// <summary>False once the icon has arrived. What is left of the burst stays with it as a drift.</summary>
    private bool Fly(FlyIconData icon)
    {
        TempVec3 = icon.data.Transform.LocalPosition;
        // The burst brakes first. A ySpeed of 30 falls to 23, 16 and 9 in three frames; 9 is not
        // above 10, so homing begins in the fourth, with 9 left as drift.
        if (icon.ySpeed > BurstEndSpeed)
        {
            icon.ySpeed -= SpeedDown;
        }
        else
        {
            if (icon.speed < SpeedMax)
                icon.speed += SpeedUp;
            Vector2 way = new Vector2(icon.endX, icon.endY) - TempVec3.XY;
            // The sum of both axes, not the straight line: an icon 30 and 20 away is at 50. With a
            // positive CheckMax, the test below also returns before a division by zero.
            float distance = MathF.Abs(way.X) + MathF.Abs(way.Y);
            if (distance < CheckMax)
                return false;
            // From 30 and 20 away, a speed of 10 moves the icon by 6 and 4.
            TempVec3 += new Vector3(way / distance * icon.speed, 0f);
        }

        // The drift is added in both phases, and z is held at 1.
        icon.data.Transform.LocalPosition = new(TempVec3.XY + new Vector2(icon.xDir, icon.yDir) * icon.ySpeed, 1f);
        return true;
    }
}
