/*
 * Fills a level from its table rows. Load takes the escape points, then the obstacles, car routes
 * and targets of each wave, and lights the targets last, since LightTargets goes through those
 * already made. LoadTarget makes one target, under a father and parent if given.
 */
using kalvo;
using static Kx.Util.Utils;

public sealed partial class TargetManager
{
    private const string ObstacleFolder = "Prefabs/Obstacle/";

    /// <summary>Creates the obstacles, the traffic and every wave's targets, which stay hidden for now.</summary>
    public void Load(LevelDefine levelData, ShadowType st)
    {
        escapePointDatas.Clear();
        escapePointDatas.AddRange(levelData.escapePointList.Select(ToVector3));
        LoadObstacle(levelData.obstacleList);
        LoadCarRoute(levelData.CarRoutes);
        for (int round = 0; round < levelData.MaxWave; round++)
        {
            // A wave without a row or without ids gets no entry in roundTargets.
            foreach (int id in WaveRow(levelData.ID, round)?.TargetIDs ?? [])
                roundTargets.GetOrCreate(round).Add(LoadTarget(null, id, null));
        }

        LightTargets(levelData.ID);
    }

    /// <summary>
    /// Without a parent the target goes under the view's transTarget, so mediator must be set by
    /// then.
    /// </summary>
    public TargetObject LoadTarget(TargetObject? father, int id, Transform? parent) =>
        TargetObject.GetTarget(father, Tables.GetTargetDataByID(id)!, parent ?? mediator.view.transTarget, out _);

    /// <summary>
    /// Level 12, round 3 has row 1203; rounds count from 0 and must stay below 100, or they run
    /// into the next level's rows.
    /// </summary>
    private static RoundTargetDefine? WaveRow(int level, int round) => Tables.GetRoundTargetByID(level * 100 + round);

    private static void LoadCarRoute(List<int> ids)
    {
        if (ids.Count == 0)
            return;
        Transform group = new SceneObject("CarRunningList").Transform;
        foreach (int id in ids)
        {
            if (Tables.GetRouteCarByID(id) is { } cars)
                RouteCars.Place(cars, group);
        }
    }

    private void LoadObstacle(List<int> ids)
    {
        Transform group = new SceneObject("ObstacleList").Transform;
        foreach (int id in ids)
        {
            if (Tables.GetSceneObjectByID(id) is not { } row)
                return;
            SceneObject obstacle = Asset.Load<Template>(ObstacleFolder + row.ResourceName)!
                .Instantiate(ToVector3(row.Position), Quaternion.FromEuler(ToVector3(row.Rotation)), group);
            obstacle.Name = id.ToText();
            obstacle.Transform.LocalScale = ToVector3(row.Scale);
            obstacle.Get<ObstacleLight>()?.OpenCarLight();
            // An id listed twice keeps the later object here.
            obstacles[id] = obstacle;
        }
    }

    private void LightTargets(int level)
    {
        // The level's id finds the field row, which names the shape row; if either is missing, the
        // targets' material is left alone.
        if (Tables.GetFieldDataByID(level) is not { } fieldRow || Tables.GetFieldShapeDataByID(fieldRow.FieldShapeID) is not { } shape)
            return;
        (Vector3 direction, Colour colour) = (mirta.Utils.GetVector3(shape.LightDir), mirta.Utils.GetColor(shape.LightColor));
        foreach (TargetObject target in GetAllTargets())
            target.aiCtrl?.ChangeMatProperty(direction, colour, shape.LightInt);
    }
}
