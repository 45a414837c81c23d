/// <summary>A bolt-action rifle that is loaded by hand, one visible cartridge at a time.</summary>
public sealed class Gun_98K : BoltActionGun
{
    private SceneObject? s_bulletInGun;
    private SceneObject? s_bulletInHandle;

    public override void OnFillShowBullet(bool hasBullet)
    {
        s_bulletInGun ??= CreatTemplate(p_bulletTemplatesName);
        SetTransform(s_bulletInGun, m_bulletPoint, resetPosition: false);
        SetObjectActive(s_bulletInGun, hasBullet);
    }

    public override void OnShowBullet()
    {
        base.OnShowBullet();
        SetBulletActive(true);
    }

    public override void OnFillOneUnit()
    {
        base.OnFillOneUnit();
        SetBulletActive(false);
        SetObjectActive(s_bulletInGun, true);
    }

    /// <summary>Shows or hides the cartridge in the hand.</summary>
    public void SetBulletActive(bool active)
    {
        s_bulletInHandle ??= CreatTemplate(p_bulletTemplatesName);
        SetTransform(s_bulletInHandle, rightHandlePoint_bullet, resetPosition: true);
        SetObjectActive(s_bulletInHandle, active);
    }
}
