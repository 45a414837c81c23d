using Mirta;

namespace kalvo;

/// <summary>Counts the shots, refills, and makes the cartridges that some weapons show.</summary>
public partial class FPSShooterWeapon
{
    /// <summary>A round of the fill clip loads the whole magazine, rather than one cartridge.</summary>
    public bool IsMagazine = true;

    public bool isNeedFill { get; set; }

    /// <summary>Shots fired from this magazine.</summary>
    public byte m_fillCount { get; private set; }

    public byte p_magazineLimit { get; private set; }
    public bool shootFire { get; private set; }

    /// <summary>From the command on, which the graph follows only in its next step.</summary>
    public bool IsFilling =>
        aniState == State.Fill || animatorState is AnimatorState.FillStart or AnimatorState.Fill or AnimatorState.FillEnd;

    protected string p_bulletTemplatesName { get; private set; } = "";
    protected string p_bulletShellName { get; private set; } = "";

    /// <summary>Null when no template is named.</summary>
    public static SceneObject? CreatTemplate(string name) =>
        name.Length == 0 ? null : ObjectPool.Instance?.Pop(new(ObjectPool.PoolType.UI_Game, name), $"Prefabs/{name}");

    public static void SetObjectActive(SceneObject? target, bool active) => target.IfAlive()?.SetActive(active);

    /// <param name="resetPosition">Takes the object's own preset pose, rather than the parent's origin.</param>
    public static void SetTransform(SceneObject? target, Transform? parent, bool resetPosition)
    {
        if (!target.IsAlive() || parent is null)
            return;
        if (!resetPosition)
        {
            target.Transform.SetParentAndRest(parent);
            return;
        }

        target.Transform.SetParent(parent);
        target.Get<AutoHandlePosition>()?.Reset();
    }

    /// <summary>Commands what follows a shot. True when that is a refill.</summary>
    public virtual bool FireEnd()
    {
        if (!isNeedFill)
        {
            aniState = WeaponAttributeData.instance.IsSniperGun() ? State.Aim : State.Relax;
            return false;
        }

        aniState = State.Fill;
        Battle.isCanFire2 = Battle.IsStartSpread = isNeedFill = false;
        return true;
    }

    public virtual void OnFillShowBullet(bool hasBullet)
    {
    }

    private void CountShot()
    {
        m_fillCount++;
        isNeedFill |= m_fillCount >= p_magazineLimit;
        shootFire = true;
        MessageBus.Broadcast("UpdateBattleBullet", (int)m_fillCount);
    }

    private void Refill()
    {
        if (m_fillCount > 0)
        {
            m_fillCount = (byte)(IsMagazine ? 0 : m_fillCount - 1);
            Battle.curArrow = IsMagazine ? 0 : Battle.curArrow - 1;
        }

        if (m_fillCount > 0)
            return;
        aniState = State.Relax;
        (Battle.isCanFire2, Battle.IsStartSpread) = (true, false);
    }
}
