/// <summary>A screen that keeps one controller and one view for the life of the process.</summary>
public abstract class UiKeptScreenController : PanelSubController
{
    protected override void OnEndAniEnd()
    {
        base.OnEndAniEnd();
        p_root.RemoveFromParent();
    }
}
