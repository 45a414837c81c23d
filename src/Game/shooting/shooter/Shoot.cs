/// <summary>Marks the shooter's rig, so that the scene can be searched for it.</summary>
public sealed class Shoot : Component
{
    public Transform mTranShooter = null!;
    public Camera? uiCamera;

    public void LoadFinished(object? o, kalvo.LevelDefine levelData)
    {
    }
}
