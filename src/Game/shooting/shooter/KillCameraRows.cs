using kalvo;

public static class KillCameraRows
{
    /// <summary>The show, and the flight of the projectile, with which a level's last kill is seen.</summary>
    public static CameraAniamtion_LastFireDefine KillCameraOf(this TableData tables, int levelId) =>
        tables.GetCameraAniamtion_LastFireByID(tables.GetLevelByID(levelId)!.LastShotTracking)!;
}
