/*
 * Holds the state of a screen and turns each change of it into hooks that derived screens
 * override. UIBaseController calls Init once, then SetTransform and Enter at each opening and Exit
 * at each closing, and steps the screen only in the Play state.
 */
namespace Mirta.Ui;

public enum ViewState { Noraml, Play, Pause }

/// <summary>A screen: the behaviour behind one view.</summary>
public abstract class UISubController<T> where T : class
{
    public T p_root { get; private set; } = null!;
    public UITag uITag { get; private set; }
    public ViewState viewState { get; private set; }

    public abstract UILayer layer { get; }

    protected virtual string p_startAnimationName => "Start";
    protected virtual string p_endAnimationName => "End";

    /// <summary>Once for each view, before it is first entered.</summary>
    public virtual void Init(T root, UITag uITag) => (p_root, this.uITag, viewState) = (root, uITag, ViewState.Noraml);

    public abstract void SetTransform(T parent);

    public void Enter()
    {
        if (!ChangeTo(ViewState.Play))
            return;
        OnEnter();
        // Comes after OnEnter, since a screen without a start animation reaches its end step at
        // once, and Tips_Control closes itself there.
        HandleStartAni();
    }

    public void Exit()
    {
        if (!ChangeTo(ViewState.Noraml))
            return;
        OnExit();
        HandleEndAni();
    }

    public void Pause()
    {
        if (ChangeTo(ViewState.Pause))
            OnPause();
    }

    public void Resume()
    {
        if (ChangeTo(ViewState.Play))
            OnResume();
    }

    public virtual void OnFrame()
    {
    }

    public virtual void OnLateFrame()
    {
    }

    protected abstract void HandleStartAni();

    protected abstract void HandleEndAni();

    protected virtual void OnEnter()
    {
    }

    protected virtual void OnPause()
    {
    }

    protected virtual void OnResume()
    {
    }

    protected virtual void OnExit()
    {
    }

    /// <summary>
    /// Stores the state before the hooks run and reports whether it changed: the first Exit from
    /// Play gets true, a repeated one gets false and runs nothing.
    /// </summary>
    private bool ChangeTo(ViewState state)
    {
        bool changes = viewState != state;
        viewState = state;
        return changes;
    }
}
