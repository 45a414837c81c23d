/*
 * Moves collected objects to their place on the panel and plays the sound and clip that follow.
 * Init has to run first, because it reads the crownPower from which the slots are counted.
 * PlayFlyAnimation sends an object to the next slot, and its landing calls OnGetEnergon, which
 * raises energyCount and so moves the next slot on. The heart is apart from this count: one flight
 * turns it red, and OnShootFinished breaks it once.
 */
using Mirta;
using Mirta.GameData;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Tweens;

/// <summary>The energy slots that earn a level's crown, filled from the last to the first, and the heart of its protected one.</summary>
public sealed class CrownAccessInfo : OlderPanel
{
    private const float Seconds = 0.5f;

    public CanvasImage go_heart_red = null!, go_heart_gray = null!;
    public Transform energyParent = null!;
    public ClipPlayer ani = null!;

    private int energyCount;
    private int crownPower;
    private bool isDie;

    /// <summary>
    /// With a crownPower of 3 the indices run 2, 1, 0 as energyCount grows. The clamp keeps the
    /// index on a child when more energy arrives than the crown needs.
    /// </summary>
    private Transform NextSlot => energyParent.Children[Scalar.Clamp(crownPower - energyCount - 1, 0, energyParent.Children.Count - 1)];

    public Type_Weapon Init(int lv)
    {
        crownPower = Tables.GetLevelByID(lv)!.crownPower;
        return Type_Weapon.Sniper;
    }

    public void PlayFlyAnimation(SceneObject go) => Fly(go, NextSlot, OnGetEnergon);

    public void OnGetEnergon()
    {
        // The slot depends on energyCount, so its clip must play before the count is raised below.
        Play(NextSlot.SceneObject.Get<ClipPlayer>(), "EneryAni");
        // The test is for equality, so energy beyond crownPower does not announce the crown again.
        if (++energyCount == crownPower)
            After(Seconds, () => Announce("SE_PITH_ON", "EnergyCollectedAni"));
    }

    public void PlayFlyTargetLogoAni(SceneObject go) => Fly(go, go_heart_red.Transform, () =>
    {
        AudioManager.PlayAudio("SE_GETCURRENCY");
        Show(true, go_heart_red);
        Show(false, go_heart_gray);
    });

    public void OnShootFinished(Type_Weapon type, bool isBelleDie)
    {
        if (type != Type_Weapon.Sniper || !isBelleDie || isDie)
            return;
        // Later calls stop at the check above, so the heart breaks once.
        isDie = true;
        Announce("SE_HEART_BROKEN", "HeartBrokenAni");
    }

    private static void Fly(SceneObject flyer, Transform goal, Action arrived)
    {
        flyer.Transform.TweenScale(Vector3.One, Seconds);
        flyer.Transform.TweenPosition(goal.Position, Seconds).OnComplete(() =>
        {
            // The flyer is hidden, not destroyed, before the arrival action runs.
            flyer.SetActive(false);
            arrived();
        });
    }

    private void Announce(string sound, string clip)
    {
        AudioManager.PlayAudio(sound);
        Play(ani, clip);
    }
}
