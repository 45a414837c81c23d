using Ridgeline.Engine.Animation;

namespace kalvo;

/// <summary>The hashed names of the weapon graph.</summary>
public static class WeaponParameters
{
    public static readonly int State = Animator.Hash("State");

    /// <summary>A trigger set once for each shot, which lets rapid fire restart a fire clip that is still playing.</summary>
    public static readonly int Shot = Animator.Hash("Shot");

    public static readonly int ReadySpeed = Animator.Hash("ReadySpeed");
    public static readonly int RelaxSpeed = Animator.Hash("RelaxSpeed");
    public static readonly int FireSpeed = Animator.Hash("FireSpeed");
    public static readonly int ReloadSpeed = Animator.Hash("ReloadSpeed");
    public static readonly int FillStartSpeed = Animator.Hash("FillStartSpeed");
    public static readonly int FillSpeed = Animator.Hash("FillSpeed");
    public static readonly int FillEndSpeed = Animator.Hash("FillEndSpeed");
    public static readonly int ShowSpeed = Animator.Hash("ShowSpeed");
    public static readonly int PickUpSpeed = Animator.Hash("PickUpSpeed");
    public static readonly int IdleState = Animator.Hash("IdleState");
    public static readonly int Show = Animator.Hash("Show");
    public static readonly int WeaponID = Animator.Hash("WeaponID");
    public static readonly int Idle = Animator.Hash("Idle");
}
