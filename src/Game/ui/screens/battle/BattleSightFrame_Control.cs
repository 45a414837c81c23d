/*
 * Drives the scope view that BattleFrame_Control opens and closes. Entering marks the scope as
 * active in the shared battle state, which the fire button, the kill tips and the tutorial all
 * consult, and leaving clears it. Messages then fill the ring between shots, show the sign to hold
 * fire and start the kick. The kick is a set of tweens on the whole view, with strengths drawn at
 * random from the weapon's animation row.
 */
using Battle;
using kalvo;
using Mirta.Ui;
using Ridgeline.Engine.Tweens;

/// <summary>The view through the scope: reticle, the ring that fills between shots, and the sign to hold fire.</summary>
public sealed class BattleSightFrame_Control : BattleScreen<UI_BattleSightFrame>
{
    private static readonly Colour s_Circle_apply_color = Colour.White;

    /// <summary>The clear lens's radius as a share of the rim's width: the rim's inner edge, beyond which all is black.</summary>
    private const float LensRadius = 342f / 720f;

    /// <summary>
    /// Read from the ring on entry. OnExit puts this tint back by filling the ring, so the next
    /// entry does not take the white of an unfinished refill for the original.
    /// </summary>
    private Colour s_Circle_original_color;
    private WeaponFireAnimDefine? weaponFireAnim;

    public override UILayer layer => UILayer.Noraml;

    private UI_SightBar s_bar => s_root.m_bar;
    private ImageWidget s_circle => s_bar.m_bar;
    private PageController m_noShooting => s_root.m_no_shooting;

    protected override void OnEnter()
    {
        Listeners.Add<float>("MessageName_SetCircleFill", SetCircle_fillAmount);
        Listeners.Add("MirrorOnFire", MirrorOnFire);
        Listeners.Add<int>("ShowNoShooting", ShowNoShooting);
        if (WeaponInUse is { CrossHairFireAnimID: > 0 } weapon)
            weaponFireAnim = Tables.GetWeaponFireAnimByID(weapon.CrossHairFireAnimID);
        s_Circle_original_color = s_circle.Tint;

        ShowNoShooting(0);
        AnimationOver();
        SetCircle_fillAmount(1f);
        s_root.Position = Vector2.Zero;
    }

    protected override void OnExit()
    {
        base.OnExit();
        BattleState.scopeActive = false;
        SetCircle_fillAmount(1f);
    }

    /// <summary>Whether a point of the stage lies in the lens, wherever a shot's kick has moved, turned or grown the scope.</summary>
    public bool LensShows(Vector2 stagePoint)
    {
        // Measuring in the rim's own space lets the test follow the kick. With a rim 720 wide the
        // radius is 342, so a point 300 from the centre is in the lens and one 350 away is not.
        Widget rim = s_root.m_sight_round;
        return Vector2.Distance(rim.StageToLocal(stagePoint), rim.Size / 2f) <= LensRadius * rim.Width;
    }

    private static void AnimationOver() => BattleState.scopeActive = true;

    private void SetCircle_fillAmount(float fill)
    {
        // The tint changes only at the two ends. A refill that starts at -1 turns the ring white,
        // and it stays white through 0.5 until the fill reaches 1.
        if (fill <= 0f)
            s_circle.Tint = s_Circle_apply_color;
        else if (fill >= 1f)
            s_circle.Tint = s_Circle_original_color;
        s_bar.Value = Scalar.Clamp01(fill) * ProgressBar.Maximum;
    }

    private void ShowNoShooting(int textId)
    {
        // Any text ID above 0 shows the sign and empties the ring; 0 hides the sign and fills the
        // ring at once.
        m_noShooting.Page = textId > 0 ? 1 : 0;
        s_bar.Value = textId > 0 ? 0f : ProgressBar.Maximum;
    }

    private void MirrorOnFire()
    {
        if (weaponFireAnim is not { } kick)
            return;
        // Scale and position run side by side as separate chains, each starting its way back when
        // its first tween completes.
        s_root.TweenScale(new(kick.CrosshairScale), kick.ScaleTime)
            .OnComplete(() => s_root.TweenScale(Vector2.One, kick.ScaleTimeRecovery));

        Vector2 jump = new(Chance.Range(kick.MoveXMin, kick.MoveXMax), Chance.Range(kick.MoveYMin, kick.MoveYMax));
        Vector2 back = new(Chance.Range(kick.MoveBackXMin, kick.MoveBackXMax), Chance.Range(kick.MoveBackYMin, kick.MoveBackYMax));
        s_root.TweenPosition(jump, kick.MoveTime).OnComplete(() => Recover(kick, back));
    }

    private void Recover(WeaponFireAnimDefine kick, Vector2 back)
    {
        // Runs when the jump ends: the view moves to the second random point and then to zero,
        // while a turn starts alongside and returns to 0 degrees.
        s_root.TweenPosition(back, kick.MoveBackTime).OnComplete(() => s_root.TweenPosition(Vector2.Zero, kick.MoveZeroRecovery));
        float angle = Chance.Range(kick.RotateAngleMin, kick.RotateAngleMax);
        s_root.TweenRotation(angle, kick.RotateTime).OnComplete(() => s_root.TweenRotation(0f, kick.RotateTimeRecovery));
    }
}
