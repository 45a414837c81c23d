/// <summary>
/// Joins a target's table row, transforms, AI and guide sign in one object, and defines the
/// animation base its visuals derive from. A shot comes in through MultiOnCollider with its data,
/// result and attack value. Helper components label scene objects with a row id or body part.
/// </summary>
public sealed class TargetObject
{
    /// <summary>
    /// Typed as object, so readers must cast it, unlike TargetData.aniPlayer.
    /// </summary>
    public object? aniPlayer;

    public kalvo.TargetDataDefine m_targetData = null!;

    public Transform m_trans = null!;

    public Transform ModelCenter = null!;

    public bool IsDead;

    public bool isRealTarget;

    public Transform ModelHead = null!;
    public kalvo.TargetController targetCtrl = null!;
    public TargetGuideSignController? targetSignCtrl;
    public BaseAIController? aiCtrl;
    public bool mImmortal;
    public int ID;

    /// <summary>
    /// Sets the flag and nothing else: mImmortal is not consulted and no animation is started.
    /// Passing false revives the target.
    /// </summary>
    public void SetDead(bool flag) => IsDead = flag;

    public void KilledSelf(Ridgeline.Engine.Physics.Collider? col)
    {
    }

    public void MultiOnCollider(ShootData obj, ShootResult sr, int attackValue, bool forceDamage)
    {
    }
}

public class AnimationPlayer : Component
{
    public TargetObject? targetObj;
    public float deathHideDelay = 10f;

    /// <summary>
    /// Subclasses override this for their own reaction; the base returns 0.
    /// </summary>
    public virtual float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => 0f;

    /// <summary>
    /// The base returns deathHideDelay, so a target left at the default gives 10 and one set to 4
    /// gives 4.
    /// </summary>
    public virtual float death(ShootResult sr, ShootData data) => deathHideDelay;
}

public sealed class TargetData : Component
{
    public int targetDataID;
    public AnimationPlayer? aniPlayer;
}

public sealed class PersonPart : Component
{
    public BaseAIController.SoilderPart part;
}

public sealed class TargetGuideSignController : Component
{
    public Renderer? m_model;

    public void StartUpdate()
    {
    }
}
