/// <summary>One reward on the older level-entry panel.</summary>
public sealed class EnterLevelRewardCtrl : Component
{
    public CanvasText number = null!;

    public void SetReward(int num) => number.Text = $"x{num}";
}
