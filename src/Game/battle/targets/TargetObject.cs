using kalvo;
using Ridgeline.Engine.Physics;

/// <summary>One target of a battle: a TargetData row, the object made from its template, and its life.</summary>
public sealed partial class TargetObject
{
    public AnimationPlayer? aniPlayer;
    public TargetDataDefine m_targetData = null!;
    public TargetData m_shape = null!;
    public SceneObject m_objShape = null!;
    public Transform m_trans = null!;
    public string mDeadAction = "";
    public kalvo.UI.HpManager? hpManger;

    /// <summary>Hits taken since the last death.</summary>
    public int hitTargetCount;

    public Transform ModelCenter = null!;
    public Transform ModelHead = null!;
    public TargetObject? nextTarObj;
    public TargetObject? prevTarObj;
    public TargetController targetCtrl = null!;
    public TargetGuideSignController? targetSignCtrl;

    private int m_life;
    private bool isDelayInactiving;

    /// <summary>What a shot result names the target by. Unlike the row's id, it is unique.</summary>
    public int ID => m_objShape.IfAlive()?.Id ?? 0;

    public int MaxLife { get; set; }
    public int Life { get => m_life; set => m_life = value; }

    /// <summary>Only forced hits hurt it, so enemy bullets do not.</summary>
    public bool mImmortal { get; private set; }

    public bool isInjured => m_life < MaxLife;
    public bool IsActivated => !IsDead && m_life > 0;

    public bool IsDead
    {
        get;
        set
        {
            field = value;
            targetSignCtrl.IfAlive()?.SetTargetAlive(!value);
        }
    }

    public TargetObject? FatherObj { get; set; }
    public BaseAIController? aiCtrl { get; set; }
    public WoodenManAIController? woodenCtrl { get; set; }

    /// <summary>Its death loses the level.</summary>
    public bool IsCauseFail { get; set; }

    /// <summary>It counts for clearing a wave and ending the match.</summary>
    public bool isRealTarget { get; set; }

    /// <summary>It stops a bullet, which sticks in it.</summary>
    public bool IsExistAlways { get; set; }

    public string? ArrowAttchCfg { get; set; }
    public float MoveSpeed { get; set; }
    public string? ShowSound { get; set; }
    public float BaseDamage { get; set; }
    public float BoomRadius { get; set; }
    public int DropTargetID { get; set; }
    public string? DropUnTarget { get; set; }
    public string? MoveEffect { get; set; }
    public string? MoveSound { get; set; }
    public string? MoveEffectAttach { get; set; }

    private static TableData Tables => DataManager.Instance.csvData;
    private static TargetManager Registry => TargetManager.Current;

    public ShootMediator GetMediator() => Registry.mediator;

    public void AddMoveSpeed(float value) => MoveSpeed += value;

    public void ReduceMoveSpeed(float value) => MoveSpeed -= value;

    public void AddBaseDamage(float value) => BaseDamage += value;

    public void ReduceBaseDamage(float value) => BaseDamage -= value;

    public void SetDead(bool flag) => IsDead = flag;

    public void AddLife(int val)
    {
        if (!mImmortal)
            m_life = Scalar.Clamp(m_life + val, 0, MaxLife);
    }

    /// <summary>Shows a living target and hides a dead one, unless its death is still playing out.</summary>
    public void Activate()
    {
        if (!isDelayInactiving)
            m_objShape.IfAlive()?.SetActive(!IsDead);
    }

    /// <summary>Only ever switches colliders on.</summary>
    public void ActivateCollider(bool enable)
    {
        if (enable && IsActivated)
            targetCtrl.ActivateAllCollider(true);
    }

    public bool FindCollider(Collider? collider) => targetCtrl.Lists(collider);

    public Transform? GetHpRoot() => aiCtrl.IsAlive() ? aiCtrl.hpRoot : ModelCenter;

    public Transform? GetSignRoot() => aiCtrl.IsAlive() ? aiCtrl.signRoot : ModelCenter;

    public void SetPos(Vector3 pos, bool world)
    {
        if (world)
            m_trans.Position = pos;
        else
            m_trans.LocalPosition = pos;
    }

    public float PlayAnimation(TargetObjAniState anim, Vector2 direction, ShootResult sr, ShootData data, int life) =>
        aniPlayer.IfAlive()?.PlayAnimation(anim, direction, sr, data, life) ?? 0f;

    public void attachArrow(ArrowObject arrowObj, Collider? collider)
    {
        arrowObj.Transform.SetParent(collider.IfAlive()?.Transform ?? m_trans);
        arrowObj.scar.IfAlive()?.ChangeChildLayer();
    }
}
