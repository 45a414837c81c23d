/// <summary>A self-loading rifle whose magazine shows its cartridges.</summary>
public sealed class Gun_SVD : kalvo.FPSShooterWeapon
{
    public Transform[] m_magazineBulletPointArray = [];

    /// <summary>
    /// Null until StartStep has run, so SetBulletActive does nothing before then.
    /// </summary>
    private MagazineCartridges? s_bulletInMagazineArray;

    public override void OnShowBullet()
    {
        base.OnShowBullet();
        SetBulletActive(true);
    }

    public override void OnFillOneUnit()
    {
        base.OnFillOneUnit();
        SetBulletActive(false);
    }

    public void SetBulletActive(bool active) => s_bulletInMagazineArray?.SetActive(p_bulletTemplatesName, active);

    /// <summary>
    /// The holder sizes its cartridge array from the points given here, so
    /// m_magazineBulletPointArray must be filled before this step.
    /// </summary>
    protected override void StartStep() => s_bulletInMagazineArray = new(m_magazineBulletPointArray);
}
