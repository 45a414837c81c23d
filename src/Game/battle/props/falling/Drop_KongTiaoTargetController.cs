/*
 * Falls as soon as it is shot, with no clip before it. Death calls DropDown, and the first contact
 * that FallingProp passes on breaks the unit and crushes around it, be it ground or enemy.
 */
using Mirta;
using Ridgeline.Engine.Physics;

/// <summary>An air conditioner: drops off its wall, and crushes once, wherever it lands.</summary>
public sealed class Drop_KongTiaoTargetController : FallingProp
{
    public bool IsVisible;

    /// <summary>It has crushed already.</summary>
    public bool killTarget;

    public override float death(ShootResult sr, ShootData data)
    {
        MessageBus.Broadcast("UpdateFovSliderValue", 0f);
        RemoveGuideSign();
        AudioManager.PlayAudio("Bullet_Impact_Glass3", SceneObject);
        DropDown();
        return targetObj?.m_targetData.DisappearTime ?? deathHideDelay;
    }

    protected override void Land(Collider other)
    {
        // Later contacts, such as a bounce, must not break or kill again.
        if (killTarget)
            return;
        Broken();
        AudioManager.PlayAudio("Hud_Bullet_Impact1", SceneObject);
        SetCollisionDeath();
        killTarget = true;
    }

    protected override void ReleasePiece(RigidBody piece) => piece.IsKinematic = false;

    protected override void SettlePiece(RigidBody piece) => piece.IsKinematic = true;
}
