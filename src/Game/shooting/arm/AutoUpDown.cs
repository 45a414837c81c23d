/// <summary>Floats its object up and down while the weapon rests, and brings it back to the centre afterwards.</summary>
public sealed class AutoUpDown : Component
{
    public const string Message = "ArmFUDONG";

    public float topOffset = 2f;
    public float buttomOffset = -2f;
    public float speed = 1f;
    public float stopDistance = 0.01f;

    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// The height of rest, measured once in StartStep. The offsets count from it, so with 2 and -2
    /// a start height of 5 gives a path between 7 and 3.
    /// </summary>
    private float s_currentY;
    private Grade s_grade = Grade.Center;
    /// <summary>
    /// Tells FrameStep at the centre which side comes next. After Top it is Buttom and after Buttom
    /// it is Top, which gives Top, Center, Buttom, Center, Top.
    /// </summary>
    private Grade s_lastGrade = Grade.Center;
    private bool s_isWork;
    private bool s_willStopWork;

    public enum Grade { Top, Center, Buttom }

    /// <summary>Where it is heading.</summary>
    public Grade grade
    {
        get => s_grade;
        set
        {
            if (value != s_grade)
                (s_lastGrade, s_grade) = (s_grade, value);
        }
    }

    public bool isWork { get => s_isWork; set => SetIsWork(value); }

    public void SetIsWork(bool value)
    {
        if (value != s_isWork)
            OnIsWorkValueChane(value);
    }

    /// <summary>
    /// Stopping only turns the goal to the centre. isWork stays true until FrameStep has arrived
    /// there, since the way back still needs its frames.
    /// </summary>
    public void OnIsWorkValueChane(bool value)
    {
        grade = value ? Grade.Top : Grade.Center;
        s_willStopWork = !value;
        s_isWork |= value;
    }

    public Vector3 GetTargetPosByGrade(Grade grade) => grade switch
    {
        Grade.Top => Transform.LocalPosition with { Y = s_currentY + topOffset },
        Grade.Center => Transform.LocalPosition with { Y = s_currentY },
        Grade.Buttom => Transform.LocalPosition with { Y = s_currentY + buttomOffset },
        _ => Vector3.Zero,
    };

    protected override void StartStep() => s_currentY = Transform.LocalPosition.Y;

    protected override void EnableStep()
    {
        // An object that was disabled while floating still counts as working, so this sends it
        // back to the centre.
        SetIsWork(false);
        subscriptions.Add<bool>(Message, SetIsWork);
    }

    protected override void FrameStep()
    {
        if (!s_isWork)
            return;
        Vector3 goal = GetTargetPosByGrade(grade);
        // Within stopDistance the goal counts as reached. The stop is tested before the turn to
        // the other side, and it sets the exact height so that no remainder is left.
        if (Vector3.Distance(Transform.LocalPosition, goal) > stopDistance)
            Transform.LocalPosition = Vector3.MoveTowards(Transform.LocalPosition, goal, speed * Clock.Delta);
        else if (grade != Grade.Center)
            grade = Grade.Center;
        else if (s_willStopWork)
            (s_isWork, Transform.LocalPosition) = (false, goal);
        else if (s_lastGrade != Grade.Center)
            grade = s_lastGrade == Grade.Top ? Grade.Buttom : Grade.Top;
    }

    protected override void DisableStep() => subscriptions.Clear();
}
