/// <summary>Shows how a target reacts. Each reaction answers with its length in game seconds.</summary>
public class AnimationPlayer : Component
{
    /// <summary>Null on an object that was not created as a target.</summary>
    public TargetObject? targetObj;

    public float deathHideDelay = 10f;

    public float PlayAnimation(TargetObjAniState anim, Vector2 direction, ShootResult sr, ShootData data, int life) => anim switch
    {
        TargetObjAniState.idle => idle(),
        TargetObjAniState.reaction => reaction(),
        TargetObjAniState.hit => hit(sr, data, life, direction),
        TargetObjAniState.death => death(sr, data),
        TargetObjAniState.move => move(),
        TargetObjAniState.attack => attack(),
        _ => 0f,
    };

    public virtual bool StopAnimation() => false;

    public virtual bool PauseAnimation() => false;

    public virtual bool PauseAnimation(float factor) => false;

    public virtual float idle() => 0f;

    public virtual float reaction() => 0f;

    /// <summary>The target has survived a hit, with this much life left.</summary>
    public virtual float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => 0f;

    /// <summary>Called once. The target hides after the seconds returned; with 0 it stays in view.</summary>
    public virtual float death(ShootResult sr, ShootData data) => deathHideDelay;

    public virtual float move() => 0f;

    public virtual float attack() => 0f;

    public virtual float MissAction() => 0f;

    public virtual float CongratulateAction() => 0f;

    public virtual float CongratulateHighAction() => 0f;

    public virtual float CongratulateClapAction() => 0f;

    public virtual bool IsAnimPause() => false;
}
