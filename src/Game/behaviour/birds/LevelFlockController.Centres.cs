using kalvo;
using static mirta.Utils;

public sealed partial class LevelFlockController
{
    private const int RoundTheMiddle = 0;
    private const int AlongX = 2;

    /// <summary>Half extents of the box round a group's centre in which waypoints lie.</summary>
    public float spawnSphereWidth = 3f, spawnSphereHeight = 3f, spawnSphereDepth = 3f;

    /// <summary>Half extents of the box round a base point in which centres lie.</summary>
    public float positionSphereWidth = 25f, positionSphereHeight = 25f, positionSphereDepth = 25f;

    /// <summary>Replaces that box's half extent along the axis of the base points.</summary>
    public float randomSphere = 10f;

    public float randomSphereRatio = 0.25f;

    /// <summary>The base points: the flock's middle, and one to either side.</summary>
    public Vector3[] randomPosArray = [];

    public Vector3 startPosOffset;
    public bool forceChildWaypoints = true;
    public float forcedRandomDelay = 0.1f;

    /// <summary>0: centres lie round the middle. 1 and 2: they swing between the outer base points, along z and along x.</summary>
    public int spawnPosType;

    /// <summary>Each group's centre.</summary>
    public Vector3[] posBuffer = [];

    /// <summary>The base point of each group's centre.</summary>
    public int[] posBufferType = [];

    private Vector3 CentreExtents => spawnPosType switch
    {
        RoundTheMiddle => new(positionSphereWidth, positionSphereHeight, positionSphereDepth),
        AlongX => new(randomSphere, positionSphereHeight, positionSphereDepth),
        _ => new(positionSphereWidth, positionSphereHeight, randomSphere),
    };

    public void CaculateRandomPos()
    {
        (Vector3 axis, float extent) =
            spawnPosType == AlongX ? (Vector3.Right, positionSphereWidth) : (Vector3.Forward, positionSphereDepth);
        randomSphere = extent * randomSphereRatio;
        Vector3 middle = Transform.Position + startPosOffset;
        Vector3 reach = axis * (extent + spawnSphereWidth - randomSphere);
        randomPosArray = [middle, middle - reach, middle + reach];
    }

    public float GetSpawnWidth() => spawnSphereWidth;

    public Vector3 GetPosBuffer(int groupIndex) => HasGroup(groupIndex) ? posBuffer[groupIndex] : Vector3.Zero;

    public Vector3 FindWaypoint(int groupIndex) =>
        HasGroup(groupIndex) ? posBuffer[groupIndex] + Within(new(spawnSphereWidth, spawnSphereHeight, spawnSphereDepth)) : Vector3.Zero;

    /// <summary>Moves a group's centre and sends its birds after it.</summary>
    public void SetFlockRandomPosition(int groupIndex)
    {
        if (!HasGroup(groupIndex))
            return;
        RandomPosition(groupIndex);
        foreach (BirdAnimatorController bird in roamers)
        {
            if (forceChildWaypoints && bird.groupIndex == groupIndex)
                bird.Wander(Chance.Range(0f, forcedRandomDelay));
        }
    }

    public void RandomPosition(int groupIndex) => DrawCentre(groupIndex, posBufferType[groupIndex] switch
    {
        1 => 2,
        2 => 1,
        _ => AnyOuterBasePoint(),
    });

    public void SetAllFlockRandomPos()
    {
        for (int group = 0; group < posBuffer.Length; group++)
            RandomPosition(group);
    }

    private static int AnyOuterBasePoint() => Chance.Range(1, 3);

    private static Vector3 Within(Vector3 half) =>
        new(Chance.Range(-half.X, half.X), Chance.Range(-half.Y, half.Y), Chance.Range(-half.Z, half.Z));

    private bool HasGroup(int groupIndex) => groupIndex < posBuffer.Length;

    private void LayOutGroups(BirdFlockDefine row, int groupCount)
    {
        (positionSphereWidth, positionSphereHeight, positionSphereDepth) = (row.BirdFlyArea[0], row.BirdFlyArea[1], row.BirdFlyArea[2]);
        (spawnSphereWidth, spawnSphereHeight, spawnSphereDepth) = (row.SpawnWayPoint[0], row.SpawnWayPoint[1], row.SpawnWayPoint[2]);
        (randomSphereRatio, spawnPosType, startPosOffset) = (row.RandomSphereRatio, row.spawnPosType, GetVector3(row.BirdFlyOffset));
        forceChildWaypoints = row.ForceChildWaypoints == 1;
        CaculateRandomPos();
        posBuffer = [.. Enumerable.Repeat(randomPosArray[0], groupCount)];
        posBufferType = new int[groupCount];
    }

    private void DrawCentre(int groupIndex, int outerBasePoint)
    {
        if (!HasGroup(groupIndex))
            return;
        int basePoint = spawnPosType == RoundTheMiddle ? 0 : outerBasePoint;
        (posBuffer[groupIndex], posBufferType[groupIndex]) = (randomPosArray[basePoint] + Within(CentreExtents), basePoint);
    }

    private IEnumerator<Wait> MoveCentresEvery(float seconds)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            SetAllFlockRandomPos();
        }
    }
}
