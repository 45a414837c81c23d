/*
 * Switches a target between sign, outline and neither. InitData stores the target and the kind of
 * sign, then StartUpdate finds the battle UI and shows the sign; until then ShowGuideSign does
 * nothing. LateFrameStep keeps a shown sign at its point on the stage. ShowOutline messages swap
 * sign and outline, and SetTargetAlive, called when TargetObject.IsDead is set, hides or restores
 * the sign.
 */
using kalvo;

/// <summary>Keeps a sign over a target that the player is to find, while the target is alive and in the field.</summary>
[StepOrder(StepOrderAttribute.Last + 1)]
public sealed class TargetGuideSignController : Component
{
    private const string ShowOutlineMessage = "ShowOutline";

    public Renderer? m_model;
    public Colour OutlineColour = Colour.Parse("FFB020");

    private TargetController? targetCtrl;
    private Layer outlineLayer;
    private Layer originLayer;
    private Camera? mainCamera;
    private int targetID;
    private TargetGuideSign guideSign;
    private Transform? targetTran;
    private Widget? guideSignUI;
    private BattleFrame_Control? battleUI;
    /// <summary>
    /// Set for good by DestroyGuideSign, whereas isTargetAlive can turn true again.
    /// </summary>
    private bool m_IsDead;
    private bool isTargetAlive = true;

    /// <summary>
    /// Stays true even while LateFrameStep hides the widget because its point is out of view.
    /// </summary>
    public bool IsVisible { get; private set; }

    public void InitData(int tid, TargetGuideSign sign, TargetController tc)
    {
        outlineLayer = Mirta.GlobalConstans.OutlineLayer;
        // Has to be read before an outline is shown, or SetOutline would later restore the outline
        // layer.
        originLayer = m_model.IfAlive()?.SceneObject.Layer ?? Layer.Default;
        (targetID, guideSign, targetCtrl) = (tid, sign, tc);
    }

    public bool CheckAvailable() => targetID > 0 && targetCtrl.IsAlive() && mainCamera.IsAlive() && guideSign != TargetGuideSign.None;

    public void StartUpdate()
    {
        if (!CheckAvailable())
            return;
        battleUI = UiMainController.Instance?.GetController(UITag.BattleFrame) as BattleFrame_Control;
        ShowGuideSign();
    }

    public void ShowGuideSign()
    {
        if (battleUI is null || targetCtrl is null || IsVisible || m_IsDead || !isTargetAlive || !SceneObject.IsActive)
            return;
        if (guideSign is not (TargetGuideSign.UISign or TargetGuideSign.CenterSignOutline))
            return;
        Transform centre = targetCtrl.modelCenter ?? Transform;
        guideSignUI = battleUI.CreateGuideSign(centre, targetCtrl.Id, guideSign);
        // IsVisible stays false here, so a later call tries again.
        if (guideSignUI is null)
            return;
        // A UISign follows the head, or the centre if there is no head; CenterSignOutline follows
        // the centre.
        targetTran = guideSign == TargetGuideSign.UISign ? targetCtrl.modelHead ?? centre : centre;
        BattleDataSource.Instance.guideAimTarget = targetTran;
        IsVisible = true;
    }

    public void HideGuideSignUI()
    {
        if (IsVisible)
            guideSignUI?.Visible = false;
        IsVisible = false;
    }

    public void DestroyGuideSign()
    {
        // Set first, so that no message or enabling brings the sign back before the component is
        // gone.
        m_IsDead = true;
        HideGuideSignUI();
        Destroy();
    }

    public void SetTargetAlive(bool alive)
    {
        // ShowGuideSign tests this, so it must be set first.
        isTargetAlive = alive;
        if (alive)
        {
            ShowGuideSign();
            return;
        }

        SetOutline(false);
        HideGuideSignUI();
    }

    protected override void CreateStep()
    {
        mainCamera = Camera.Main;
        MessageBus.AddListener<bool>(ShowOutlineMessage, OnShowOutline);
        MessageBus.MarkAsPermanent(ShowOutlineMessage);
    }

    protected override void EnableStep() => ShowGuideSign();

    protected override void DisableStep() => HideGuideSignUI();

    /// <summary>
    /// Without this the bus would go on calling a destroyed component.
    /// </summary>
    protected override void DestroyStep() => MessageBus.RemoveListener<bool>(ShowOutlineMessage, OnShowOutline);

    // After everything that turns the camera, or the sign would trail a frame behind the aim. A shown sign is drawn only where the
    // display sees its point, which through the scope is the lens alone.
    protected override void LateFrameStep()
    {
        if (!IsVisible || guideSignUI is not { IsDisposed: false } || !targetTran.IsAlive() || !mainCamera.IsAlive())
            return;
        Vector2 point = WidgetStage.Current.ToStage(mainCamera.WorldToScreen(targetTran.Position).XY);
        guideSignUI.Position = point;
        guideSignUI.Visible = battleUI?.ShowsSignAt(point) ?? true;
    }

    private void OnShowOutline(bool show)
    {
        // SetOutline comes last because it changes the model; the other tests must pass before it
        // runs.
        if (guideSign != TargetGuideSign.CenterSignOutline || m_IsDead || !isTargetAlive || !CheckAvailable() || !SetOutline(show))
            return;
        if (show)
            HideGuideSignUI();
        else
            ShowGuideSign();
    }

    /// <summary>False when there was nothing to change.</summary>
    private bool SetOutline(bool show)
    {
        Layer wanted = show ? outlineLayer : originLayer;
        // The layer doubles as the record of whether the outline is on.
        if (!m_model.IsAlive() || m_model.SceneObject.Layer == wanted)
            return false;
        m_model.SceneObject.Layer = wanted;
        m_model.Material = m_model.Material with { Outline = show ? OutlineColour : Colour.Clear };
        return true;
    }
}
