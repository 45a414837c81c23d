using kalvo;

/// <summary>Keys 1 and 2 switch the weapon on the same object between its idle after aiming and its idle after a refill.</summary>
public sealed class GunIdleStateSet : Component
{
    public FPSShooterWeapon? fPSShooterWeapon;

    protected override void StartStep() => fPSShooterWeapon = Get<FPSShooterWeapon>();

    protected override void FrameStep()
    {
        if (fPSShooterWeapon is null)
            return;
        if (InputState.Current.WentDown(Key.D1))
            SetIdle(0f);
        if (InputState.Current.WentDown(Key.D2))
            SetIdle(1f);
    }

    private void SetIdle(float idleState)
    {
        fPSShooterWeapon!.m_idleState = idleState;
        fPSShooterWeapon.UpdateParam();
    }
}
