namespace Mirta;

/// <summary>A dialogue text in a scroll area. It stays empty until the player hurries it, and then shows all at once.</summary>
public sealed class AnimationText : Component
{
    private CanvasScrollArea m_ScrollRect = null!;
    private CanvasText m_Text = null!;
    private string m_TargetText = "";
    private Action? m_OnFinish;
    private bool m_ChangedSpeed;

    public bool Dialoging { get; private set; }

    public void ShowText(string text, Action? onFinish) =>
        (m_Text.Text, m_ChangedSpeed, Dialoging, m_TargetText, m_OnFinish) = ("", false, true, text, onFinish);

    /// <summary>Acts once for each text.</summary>
    public void SetShowSpeed()
    {
        if (m_ChangedSpeed)
            return;
        (m_ChangedSpeed, m_Text.Text) = (true, m_TargetText);
        OnTextComplete();
    }

    public void OnTextComplete()
    {
        m_OnFinish?.Invoke();
        Dialoging = false;
    }

    public void OnTextUpdate() => m_ScrollRect.VerticalPosition = 0f;

    protected override void CreateStep()
    {
        m_ScrollRect = Require<CanvasScrollArea>();
        m_Text = m_ScrollRect.Content.Require<CanvasText>();
    }
}
