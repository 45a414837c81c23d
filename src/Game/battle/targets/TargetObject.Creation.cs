/*
 * Creates targets from their table rows and binds them to scene objects. GetTarget instantiates
 * the template, and Bind then runs InitInfo for components, flags, life and pose, followed by
 * InitData for the aiming points. ReplayInitTarget sends a new object through the same Bind, so a
 * replayed target starts with fresh life and references. Birds are also joined to the level's
 * flock, but only by GetTarget.
 */
using kalvo;

public sealed partial class TargetObject
{
    public const string TemplateFolder = "Prefabs/Targets/";

    /// <summary>
    /// Needs a table row for the current level, so the level must be chosen before targets are
    /// created.
    /// </summary>
    private static float LevelHpCoefficient => Tables.GetLevelByID(Global.currLevel)!.hpCoefficient;

    private SoilderTypeDataDefine? Side =>
        m_targetData.SoilderTypeID > 0 ? Tables.GetSoilderTypeDataByID(m_targetData.SoilderTypeID) : null;

    /// <summary>Creates a target, hidden until its wave starts.</summary>
    public static TargetObject GetTarget(TargetObject? father, TargetDataDefine targetCfg, Transform? parent, out SceneObject go)
    {
        go = Asset.Load<Template>(TemplateFolder + DrawTemplateName(targetCfg))!.Instantiate(parent);
        go.Name = $"{go.Name}_{targetCfg.ID.ToText()}";
        TargetObject target = new() { FatherObj = father };
        target.Bind(targetCfg, go);
        target.JoinFlock();
        // Hidden last, once the components are bound and a bird has joined its flock.
        go.SetActive(false);
        return target;
    }

    /// <summary>Binds the target to the object that a replay has made anew for its row.</summary>
    public void ReplayInitTarget(SceneObject go, int targetDataId)
    {
        // A row other than this target's own is ignored, and the target keeps its present object.
        if (targetDataId != m_targetData.ID)
            return;
        FatherObj = null;
        Bind(m_targetData, go);
        aiCtrl.IfAlive()?.ReplayInitData();
    }

    public void InitInfo(TargetDataDefine targetCfg, SceneObject go, float hpCoefficient)
    {
        (m_targetData, m_objShape, m_trans) = (targetCfg, go, go.Transform);
        m_shape = go.Require<TargetData>();
        m_shape.targetDataID = targetCfg.ID;
        targetCtrl = go.Require<TargetController>();
        targetSignCtrl = go.Get<TargetGuideSignController>();
        targetSignCtrl?.InitData(targetCfg.ID, (TargetGuideSign)targetCfg.GuideSign, targetCtrl);
        targetCtrl.OpenCarLight(targetCfg.OpenLight);

        aiCtrl = go.Get<BaseAIController>();
        aiCtrl?.Init(targetCfg.SoilderTypeID);
        // Looked for only when there is no BaseAIController, so a target never has both. TakePose
        // relies on this field being set already.
        woodenCtrl = aiCtrl is null ? go.Get<WoodenManAIController>() : null;

        isRealTarget = targetCfg.IsRealTarget > 0;
        IsExistAlways = targetCfg.IsExistAlways > 0;
        mImmortal = targetCfg.Immortal > 0;
        IsDead = false;
        // Only real targets scale with the level, rounded up: a life of 3 at 1.5 gives 4.5, hence
        // 5. Others keep the row's life.
        MaxLife = m_life = isRealTarget ? (int)MathF.Ceiling(targetCfg.Life * hpCoefficient) : targetCfg.Life;
        TakePose(targetCfg);
    }

    public void InitData()
    {
        hitTargetCount = 0;
        // Templates without a marked centre or head fall back to the root transform, so blasts and
        // cameras have a point to use.
        ModelCenter = targetCtrl.modelCenter.IfAlive() ?? m_trans;
        ModelHead = targetCtrl.modelHead.IfAlive() ?? m_trans;
    }

    /// <summary>In a name such as "Guard_1", what follows the last underscore is the number of a skin.</summary>
    private static string DrawTemplateName(TargetDataDefine row) =>
        row.IsChangeMat > 0 && row.ResourceName.LastIndexOf('_') is > 0 and var cut
            ? $"{row.ResourceName[..cut]}_{Chance.Range(1, row.SkinMatMax + 1).ToText()}"
            : row.ResourceName;

    /// <summary>
    /// Only a list of exactly three values counts; an empty or shorter one gives the fallback.
    /// </summary>
    private static Vector3 TripleOr(Vector3 fallback, List<float> values) => values is [var x, var y, var z] ? new(x, y, z) : fallback;

    private void Bind(TargetDataDefine row, SceneObject go)
    {
        // Must come first: InitData reads targetCtrl, the next lines read m_shape, and Side reads
        // m_targetData, which are set here.
        InitInfo(row, go, LevelHpCoefficient);
        InitData();
        aniPlayer = m_shape.shape.aniPlayer.IfAlive();
        aniPlayer?.targetObj = this;
        IsCauseFail = Side?.DeathFail > 0;
    }

    private void TakePose(TargetDataDefine row)
    {
        // Set before the check below, so a wooden man does take his rotation from the row.
        m_trans.Euler = TripleOr(Vector3.Zero, row.Rotation);
        // A wooden man gets his place from the range, when his wave starts, and keeps his template's size.
        if (woodenCtrl is not null)
            return;
        m_trans.Position = TripleOr(Vector3.Zero, row.Position);
        m_trans.LocalScale = TripleOr(Vector3.One, row.SelfScale);
    }

    private void JoinFlock()
    {
        if (m_objShape.Get<BirdAnimatorController>() is not { } bird)
            return;
        // The flock is assigned before InitBird is called. A bird without a BirdID or an info row
        // still gets its flock but is not initialised.
        bird.levelFlock = GetMediator().view.transTarget.SceneObject.Get<LevelFlockController>();
        if (m_targetData.BirdID > 0 && Tables.GetBirdInfoByID(m_targetData.BirdID) is { } kind)
            bird.InitBird(kind.BirdInitType, kind);
    }
}
