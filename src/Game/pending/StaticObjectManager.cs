/// <summary>
/// Static control of battlefield loading, with the permission to activate the scene given by a
/// separate call.
/// </summary>
public static class StaticObjectManager
{
    public static void LoadBattleField(int levelId)
    {
    }

    public static void CanAllowSceneActivation()
    {
    }
}
