/*
 * Ties a screen's life to its view: Init finds the start and end transitions and fills the
 * localised texts, SetTransform puts the view on its layer, and Enter and Exit of the base class
 * play the transitions. Whether or not a transition exists, control goes on to OnStartAniEnd or
 * OnEndAniEnd, where derived screens close, dispose or detach.
 */
using Mirta.Ui;

/// <summary>A screen whose view is a component of an interface package.</summary>
public abstract class PanelSubController : UISubController<Panel>
{
    private const string EndLabel = "End";

    protected Transition? p_startTransition { get; private set; }
    protected Transition? p_endTransition { get; private set; }

    protected virtual bool p_isMakeFullScreen => true;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        p_startTransition = root.FindTransition(p_startAnimationName);
        p_startTransition?.SetHook(EndLabel, OnStartAniEnd);
        p_endTransition = root.FindTransition(p_endAnimationName);
        p_endTransition?.SetHook(EndLabel, OnEndAniEnd);
        Localise(root);
    }

    public override void SetTransform(Panel parent)
    {
        // A screen that comes back while it is still leaving keeps its view.
        CancelEndAni();
        parent.FillStage();
        parent.AddChild(p_root);
        if (p_isMakeFullScreen)
            p_root.FillStage();
    }

    /// <summary>Fills each text whose custom data is a text id.</summary>
    public static void Localise(Widget view)
    {
        foreach (TextWidget text in view.Descendants().OfType<TextWidget>())
        {
            // A text whose data is not a number keeps the wording it has.
            if (Numbers.TryParseInt(text.Data, out int id))
                text.Text = Global.GetLanguage(id);
        }
    }

    protected void Close() => UiMainController.Root.CloseController(this);

    protected override void HandleStartAni() => PlayOrEnd(p_startTransition, OnStartAniEnd);

    protected override void HandleEndAni() => PlayOrEnd(p_endTransition, OnEndAniEnd);

    protected virtual void CancelEndAni() => p_endTransition?.Stop();

    protected virtual void OnStartAniEnd()
    {
    }

    protected virtual void OnEndAniEnd()
    {
    }

    /// <summary>
    /// A missing transition ends at once; without that call UiScreenController would not dispose a
    /// view that has no end animation. Otherwise the hook from Init makes the call.
    /// </summary>
    private static void PlayOrEnd(Transition? transition, Action end)
    {
        if (transition is null)
            end();
        else
            transition.Play();
    }
}
