/// <summary>One star condition on the older level-entry panel.</summary>
public sealed class EnterLevelStarCtrl : Component
{
    public SceneObject winState = null!, failState = null!;
    public CanvasText conditionInfo = null!;
    public Colour greenColor, grayColor;

    /// <summary>
    /// Exactly one of the two marks is active after a call, since both follow the same flag, so a
    /// reused row never keeps the mark of its previous condition.
    /// </summary>
    public void SetLevelStarInfo(LevelStarCondition condition)
    {
        (conditionInfo.Text, conditionInfo.Colour) = (condition.conditionStr, condition.IsWin ? greenColor : grayColor);
        winState.SetActive(condition.IsWin);
        failState.SetActive(!condition.IsWin);
    }
}
