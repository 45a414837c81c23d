/*
 * Resource paths of the effects and a few of their settings. Effects named by a TemplateTag get
 * their path through TemplatePathDic, while the others are constants that are used directly. The
 * paths are plain text that the compiler cannot check, so a moved or renamed asset has to be
 * followed here by hand.
 */
namespace Mirta;

public static partial class GlobalConstans
{
    /// <summary>Pooled effects. The name of a tag is its key in the pool.</summary>
    public enum TemplateTag : ushort
    {
        /// <summary>
        /// This tag and WeaponUpgradeEffect lead to assets of the same name in different folders,
        /// NEW_Prefabs and Prefabs/Effect, so the two are not interchangeable.
        /// </summary>
        gun_shengji_shanguang,
        CelebrationsFXCrown,
        CelebrationsFX,
        WeaponUpgradeEffect,
        WeaponGetEffect,
        ImpulseSourceFire,
        ImpulseSourceHit,
    }

    public const string BoomEffect = "Prefabs/Effect/Oil_drum_explosion";
    public const float BoomForce = 200;
    public const float BoomForceUp = 5;
    public const float HitOilDrumDelayTime = 3;
    public const float FogPosOffset = 0.6f;
    public const float TargetGunFlashEffectInterval = 3;
    public const float RunGlobalPowerDirectionOffsetX = 0.15f;
    public const float signTime = 1.5f;
    public const string BloodFog = "Prefabs/Effect/Blood_Impact_Large_Red_fog";
    /// <summary>
    /// This path is also the beginning of BloodFog, so compare the whole path; a test by prefix
    /// would take one for the other.
    /// </summary>
    public const string BloodSpray = "Prefabs/Effect/Blood_Impact_Large_Red_f";
    public const string BloodBone = "Prefabs/Effect/Blood_Impact_Large_Red_b";
    public const string BloodGround = "Prefabs/Effect/Blood_Impact_Large_Red_ground";
    public const string GroundBlood = "Prefabs/Effect/Blood_CollisionGround";
    public const string bloodLoadPath = "Prefabs/Effect/Blood_01";
    public const string FireMuzzleEffect = "Prefabs/Effect/MuzzleFlashRiflt";
    public const string FireMuzzleEffect_01 = "Prefabs/Effect/MuzzleFlash_01";
    public const string sniper_fire_effect = "Prefabs/Effect/CS_AKgun_fire";
    public const string EFFECT_PATH = "Prefabs/Effect/";
    /// <summary>
    /// Made for string.Format, where EFFECT_PATH is made for joining: with "metal" both give the
    /// path in METAL. Used without formatting, it would keep the literal {0}.
    /// </summary>
    public const string effectPrefix = "Prefabs/Effect/{0}";
    public const string METAL = "Prefabs/Effect/metal";
    public const string METALOOR = "Prefabs/Effect/metal_door";
    public const string BulletDecalTemplate = "Prefabs/Arrow/BulletDecal";
    public const string WantedCameraTemplate = "Prefabs/WantedCamera";

    /// <summary>
    /// Every TemplateTag has its entry here. A tag added without one compiles, but indexing the
    /// dictionary with it throws KeyNotFoundException. The entries use only literals, so they do
    /// not depend on static fields in the other parts of the class, whose order of initialisation
    /// is not defined.
    /// </summary>
    public static readonly IReadOnlyDictionary<TemplateTag, string> TemplatePathDic = new Dictionary<TemplateTag, string>
    {
        [TemplateTag.gun_shengji_shanguang] = "NEW_Prefabs/gun_shengji_shanguang",
        [TemplateTag.CelebrationsFXCrown] = "NEW_Prefabs/CelebrationsFXCrown",
        [TemplateTag.CelebrationsFX] = "NEW_Prefabs/CelebrationsFX",
        [TemplateTag.WeaponUpgradeEffect] = "Prefabs/Effect/gun_shengji_shanguang",
        [TemplateTag.WeaponGetEffect] = "Prefabs/Effect/huodeqiangyanhua",
        [TemplateTag.ImpulseSourceFire] = "ImpulseSource/ImpulseSourceFire",
        [TemplateTag.ImpulseSourceHit] = "ImpulseSource/ImpulseSourceHit",
    };
}
