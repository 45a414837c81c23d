/// <summary>A screen whose view is disposed once it has closed; the next opening builds a new view and a new controller.</summary>
public abstract class UiScreenController : PanelSubController
{
    protected override void OnEndAniEnd()
    {
        base.OnEndAniEnd();
        UiMainController.Root.RemoveUITag(uITag);
        p_root.Dispose();
    }
}
