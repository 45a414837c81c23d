/*
 * Adds enums and static helpers for the rating level, pooled effects and sounds to Global. The
 * rating level lives in the preferences rather than in a field, so it outlasts the run.
 */
using Mirta;

public sealed partial class Global
{
    private const string AssessmentKey = "Evaluation";
    private const int FirstAssessmentLevel = 7;

    public enum RewardedItemType { WeaponItem, CurrencyItem }

    public enum Enum_ConstraintType { Time = 1, Count }

    public enum WeaponGrade { C, B, A, S, SS, SSS }

    public enum MateSkillType { UnlockCrownPlay, AddGoldsOutput, AddWindResistance, AddShootTimes, RemoveWindNextRound }

    public enum CurrencyType { Coin, Dollar, Diamond, RewardAdView }

    /// <summary>The level at which the player is asked for a rating; negative for never.</summary>
    public static int assessmentLevel
    {
        get
        {
            // The first read stores the default of 7, so later reads find a value; a stored -1
            // counts as present and is not overwritten.
            if (!Preferences.Has(AssessmentKey))
                Preferences.Set(AssessmentKey, FirstAssessmentLevel);
            return Preferences.GetInt(AssessmentKey);
        }
        set => Preferences.Set(AssessmentKey, value);
    }

    /// <summary>Plays a pooled effect once; it returns to the pool by itself.</summary>
    public static Transform? CreateDeadEffect(string effectName, Vector3 position)
    {
        // Without a pool, or when it hands out nothing, the caller gets null and no effect plays.
        if (ObjectPool.Instance?.Pop(new(ObjectPool.PoolType.UI_Game, effectName), effectName) is not { } instance)
            return null;
        instance.Transform.SetPose(position, Quaternion.Identity);
        DelayDisable effect = instance.Require<DelayDisable>();
        effect.usePool = true;
        effect.PlayEffOnly(needAutoStop: true);
        return instance.Transform;
    }

    public static void SoundEffPlay(string? clipName) => AudioManager.PlayAudio(clipName, isBG: false);
}
