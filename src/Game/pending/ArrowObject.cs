/*
 * Base contract for arrows and bullets in flight. Subclasses supply the hit action, tail effect,
 * reset and the two bullet-time figures, while the scar is optional and may be null.
 */
using kalvo;

public abstract class ArrowObject : Component
{
    public ArrowScar? scar;

    public abstract void DelayOpenLastTailEffect();

    public abstract void PlayHitAction(ShootData? data);

    public abstract void ResetArrow(float delay);

    public abstract float GetNearBulletTime();

    public abstract float GetFarFromBulletTime();
}
