using System.Diagnostics.CodeAnalysis;
using kalvo;

public abstract partial class BaseAIController
{
    public int m_routeID;
    public RoutePointData[]? s_PathArray;
    public int mWalkToNextPointIndex;
    public bool IsInitPos;
    public bool canMove;

    /// <summary>A story message has released the target from the point where it waits.</summary>
    public bool cancelWait;

    public bool lookNextPoint = true;
    public RoutePointData targetPointData;
    public List<Vector3> escapePointList = [];
    public Vector3 escapePoint;
    public Vector3 attackPoint;

    /// <summary>The target's run to its escape point has begun.</summary>
    public bool IsPlayerEscaping;

    private readonly RouteMessenger routeMessenger = new();

    /// <summary>True for a controller that does not count waits itself: a negative first wait keeps it still as the level starts.</summary>
    protected virtual bool IsHeldByFirstPoint => false;

    private bool Patrols => brain?.IsPatrol > 0;

    /// <summary>Only the first route that a controller gets can send the messages of its first point.</summary>
    public void SetRoute(RoutePathDefine? route, bool sendMsg)
    {
        if (route is null)
            return;
        bool isFirstRoute = s_PathArray is null;
        SetRouteData(route);
        ResetRoute(sendMsg && isFirstRoute);
    }

    public virtual void ResetRoute(bool sendMsg)
    {
        if (s_PathArray is not [var first, ..])
            return;
        Transform.Position = first.position;
        canMove = first.waitTime >= 0f;
        if (sendMsg)
            TrigerRoutePointMsg(first);
    }

    public void TrigerRoutePointMsg(RoutePointData pd) => routeMessenger.Send(pd);

    /// <summary>Wraps the index of a patrol, but does not advance it.</summary>
    public RoutePointData GetNextPathPoint()
    {
        if (!HasPoint(mWalkToNextPointIndex) && Patrols)
            mWalkToNextPointIndex = 0;
        return targetPointData = HasPoint(mWalkToNextPointIndex) ? s_PathArray[mWalkToNextPointIndex] : RoutePointData.NoPoint;
    }

    public void UpdatePointIndex() => mWalkToNextPointIndex++;

    public bool IsEndPoint() => !Patrols && s_PathArray?.Length == mWalkToNextPointIndex + 1;

    [MemberNotNullWhen(true, nameof(s_PathArray))]
    public bool IsReady() => HasPoint(0) && IsInitPos;

    /// <summary>Chooses <see cref="escapePoint"/>.</summary>
    public void GetEscapePoint()
    {
        escapePoint = Vector3.Zero;
        if (escapePointList.Count == 0)
            return;
        Vector3 from = (targetObj?.m_trans ?? Transform).Position;
        escapePoint = (EscapeType?)brain?.EscapePointType switch
        {
            EscapeType.Near => NearestEscapePoint(from),
            EscapeType.Far => escapePointList.MaxBy(point => Vector3.Distance(from, point)),
            EscapeType.Direct => escapePointList.ElementAtOrDefault(brain!.EscapePointIndex),
            _ => Vector3.Zero,
        };
        if (escapePoint == Vector3.Zero)
            escapePoint = escapePointList[Chance.Range(0, escapePointList.Count)];
    }

    public Vector3 GetAttackPoint()
    {
        if (IsZero(attackPoint) && targetObj is not null)
            attackPoint = BattleDataSource.Instance.GetAttackPoint(targetObj);
        return attackPoint;
    }

    protected static bool IsZero(Vector3 vector) => vector.LengthSquared() < 1e-10f;

    [MemberNotNullWhen(true, nameof(s_PathArray))]
    protected bool HasPoint(int index) => s_PathArray is not null && index >= 0 && index < s_PathArray.Length;

    /// <summary>Takes the route's points without putting the target on it.</summary>
    protected void SetRouteData(RoutePathDefine route)
    {
        m_routeID = route.ID;
        s_PathArray = RoutePointData.AllOf(route);
    }

    protected void WarpTo(Vector3 position)
    {
        if (navMeshAgent.IsAlive())
            navMeshAgent.Warp(position);
        else
            Transform.Position = position;
    }

    /// <summary>A point that the target already stands on gives way to the next.</summary>
    private Vector3 NearestEscapePoint(Vector3 from) => escapePointList.Aggregate((best, point) =>
        best == from || Vector3.Distance(from, point) < Vector3.Distance(from, best) ? point : best);
}
