/*
 * Adds a tipping clip and a fast fall to the falling behaviour of FallingProp. Death starts the
 * clip and schedules DropDown near its end; contacts then reach Land, which breaks the board and
 * crushes only on an enemy.
 */
using Mirta;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Physics;

/// <summary>A billboard: tips over, slams down, and crushes each time it touches an enemy.</summary>
public sealed class Drop_GuangGaoPaiController : FallingProp
{
    private const string TipClip = "guanggaopai_dao";
    private const float DropLeadSeconds = 0.05f;
    private const float DropSpeed = 10f;

    public ClipPlayer? m_ModelAnim;
    public string DropDownAnimationName = TipClip;
    public FrameTask? cor;

    public override float death(ShootResult sr, ShootData data)
    {
        RemoveGuideSign();
        AudioManager.PlayAudio("Kongtiao_metal", SceneObject);
        m_ModelAnim?.Play(TipClip);
        float tipSeconds = mirta.Utils.GetAnimationLen(m_ModelAnim, TipClip);
        // A 1.2 second clip drops the board at 1.15 and returns 1.2 plus deathHideDelay. A length
        // of 0 drops it at once.
        if (tipSeconds > 0f)
            cor = After(tipSeconds - DropLeadSeconds, DropDown);
        else
            DropDown();
        return tipSeconds + deathHideDelay;
    }

    protected override void DropDown()
    {
        // The clip must let go before physics takes over, and the speed is set once the body is no
        // longer kinematic.
        m_ModelAnim?.Stop();
        base.DropDown();
        Require<RigidBody>().Velocity = -Vector3.Up * DropSpeed;
    }

    protected override void Land(Collider other)
    {
        AudioManager.PlayAudio("Guanggaopai_glass", SceneObject);
        Broken();
        if (other.SceneObject.Layer == enemyLayer)
            SetCollisionDeath();
    }

    protected override void ReleasePiece(RigidBody piece) => piece.UseGravity = true;

    protected override void SettlePiece(RigidBody piece) => piece.UseGravity = false;
}
