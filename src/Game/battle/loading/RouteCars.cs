using kalvo;

/// <summary>Puts traffic on the road, in the lobby and on a field.</summary>
public static class RouteCars
{
    /// <summary>The row shares its id with the route that its cars follow.</summary>
    public static void Place(RouteCarDefine row, Transform? parent)
    {
        foreach ((int index, string template) in row.CarTemplates.Index())
        {
            if (Asset.Load<Template>($"Prefabs/Obstacle/{template}")?.Instantiate(parent).Get<CarMotionSystem>() is not { } car)
                continue;
            car.SetRoute(row.ID);
            car.ResetMoveSpeed(row.CarSpeed);
            car.InitPosition(Kx.Util.Utils.ToVector3(row.CarPos[index]), row.NextPointIndexs[index]);
        }
    }
}
