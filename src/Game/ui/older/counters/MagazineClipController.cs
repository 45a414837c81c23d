/*
 * Keeps the bullet texts in step with the weapon and the shots fired. OnInit must come first: it
 * sets the challenge, the weapon type and the totals that the other methods read. After that
 * ShowCurrBullets redraws after shots, OnChangeWeapon recounts clip and reserve, and
 * OnRewardBulltes raises the total. Timed challenges take a separate path throughout, with an
 * infinity image in place of a total. The clip size is shared with PlayerInfo, whose bulletsInClip
 * OnChangeWeapon overwrites.
 */
using kalvo;
using Mirta.GameData;
using Ridgeline.Engine.Drawing;
using Ridgeline.Engine.Tweens;

/// <summary>The bullet counter: a shotgun shows its clip and reserve, any other weapon what is left in all.</summary>
public sealed class MagazineClipController : OlderPanel
{
    public SceneObject rifleBullets = null!, shotGunBullets = null!, goEndless = null!;
    public SceneObject? goTimeEndless;
    public CanvasText text_Rifle = null!, text_shotGun = null!, text_TimeLv = null!, textBullets = null!;
    public CanvasText? textTimes;
    public CanvasImage infinityShotGun = null!, infinityRifle = null!, bulletsRifle = null!;
    public Art? bullets, arrows;
    public Transform bulletIcon = null!;

    private ChallengeDataDefine? challenge_Cfg;
    private WeaponDefine? curr_Weapon;
    /// <summary>
    /// Set by OnInit alone. OnChangeWeapon replaces curr_Weapon but not this, so IsShotgun goes by
    /// the type given at the start.
    /// </summary>
    private Type_Weapon currType;
    /// <summary>
    /// Holds int.MaxValue in a timed challenge, where it stands for an endless supply and is not
    /// shown.
    /// </summary>
    private int toatlBullets;
    private int remainingBullets;
    private int bulletsInClip;

    public bool onUpdate { get; private set; } = true;

    /// <summary>
    /// False while no challenge is set, since a null configuration equals no constraint type.
    /// </summary>
    private bool IsTimed => challenge_Cfg?.ConstraintType == (int)Global.Enum_ConstraintType.Time;
    private bool IsShotgun => currType == Type_Weapon.Shotgun;

    public void OnInit(ChallengeDataDefine challengeCfg, Type_Weapon type, PlayerInfo curPlayer)
    {
        WeaponAttributeData inUse = WeaponAttributeData.instance;
        (challenge_Cfg, currType, curr_Weapon) = (challengeCfg, type, Tables.GetWeaponByid(inUse.CurrentUseWeaponID)!);
        toatlBullets = IsTimed ? int.MaxValue : curPlayer.initedArrowCnt;
        (bulletsInClip, remainingBullets) = (curr_Weapon.clipCapcity, toatlBullets - curr_Weapon.clipCapcity);

        goEndless.SetActive(false);
        // Types other than these two leave both counters as they were.
        if (type is Type_Weapon.Shotgun or Type_Weapon.Sniper)
        {
            shotGunBullets.SetActive(IsShotgun);
            rifleBullets.SetActive(!IsShotgun);
        }

        if (IsTimed)
        {
            ShowEndless();
            return;
        }

        if (IsShotgun)
        {
            // The reserve is the total less a full clip, which can fall below zero: 5 bullets and
            // a clip of 8 give -3, shown as 5/0.
            remainingBullets = Math.Max(remainingBullets, 0);
            SetCurrBullets(Math.Min(bulletsInClip, toatlBullets), remainingBullets);
        }
        else
        {
            text_Rifle.Text = toatlBullets.ToText();
            Show(false, infinityRifle);
        }

        SetBulletIcon(inUse.CurrentUseWeaponID, inUse.currentUseWeaponType);
    }

    public void SetCurrBullets(int RemainingOfCartridge, int RemainingOfBullets) =>
        text_shotGun.Text = $"{RemainingOfCartridge}/{RemainingOfBullets}";

    public void SetBulletIcon(int id, Type_Weapon type)
    {
        // The icon belongs to the sniper counter, so other types leave it unchanged.
        if (type == Type_Weapon.Sniper)
            ShowArt(bulletsRifle, id is 30 or 39 ? arrows : bullets);
    }

    /// <summary>
    /// The icon sits further left from ten up: 9 gives -18.7 and 10 gives -29.4.
    /// </summary>
    public void SetBulletIconPos(int count) => bulletIcon.LocalPosition = new(count < 10 ? -18.7f : -29.4f, -13.6f, 0f);

    /// <param name="count">The bullets fired so far.</param>
    public void ShowCurrBullets(int count, int cartridgeAllowance)
    {
        // Stored before drawing, because both branches read it for a shotgun.
        bulletsInClip = cartridgeAllowance;
        if (IsTimed)
            ShowEndless();
        else
            ShowLeft(count);
    }

    public void OnChangeWeapon(WeaponDefine weapon, PlayerInfo playerInfo, bool isRewardWeapon)
    {
        curr_Weapon = weapon;
        SetBulletIcon(weapon.id, (Type_Weapon)weapon.weaponType);
        int capacity = weapon.clipCapcity;
        // && binds before ||, so a weapon that is no shotgun always leaves here. A shotgun goes on
        // when it is a reward, or when its clip is smaller than the player's current one.
        if (weapon.weaponType != (int)Type_Weapon.Shotgun || capacity >= playerInfo.bulletsInClip && !isRewardWeapon)
            return;

        if (IsTimed)
        {
            // The reserve is endless, so the new clip is simply full.
            playerInfo.bulletsInClip = capacity;
            text_TimeLv.Text = $"{capacity}/";
            return;
        }

        int left = toatlBullets - playerInfo.curArrow;
        // With a total of 20, 6 fired and a clip of 8, 14 are left and the reserve is 6.
        remainingBullets = Math.Max(left - capacity, 0);
        // A reward weapon gets no more than what is left: 3 bullets and a clip of 8 give 3/0.
        playerInfo.bulletsInClip = isRewardWeapon ? Math.Min(capacity, left) : capacity;
        SetCurrBullets(playerInfo.bulletsInClip, remainingBullets);
    }

    /// <summary>Gives the new total. An endless supply stays as it is.</summary>
    public int OnRewardBulltes(int count, PlayerInfo curPlayer)
    {
        // Adding to int.MaxValue would overflow, so the endless total is returned untouched.
        if (IsTimed)
            return toatlBullets;
        (toatlBullets, remainingBullets) = (toatlBullets + count, remainingBullets + count);
        // For a shotgun this redraws the larger reserve, and for other weapons the new total less
        // the shots fired.
        ShowLeft(curPlayer.curArrow);
        return toatlBullets;
    }

    public void BulletScaleEffect() => (IsShotgun ? text_shotGun : text_Rifle).Transform.TweenScale(new(1.2f), 0.3f).ThereAndBack();

    public void SwitchBulletsUpdate(bool enableUpdate)
    {
        // Switching off just stores the flag, while switching on also rewrites textBullets.
        onUpdate = enableUpdate;
        if (!enableUpdate)
            return;
        bool isRifle = curr_Weapon?.weaponType == (int)Type_Weapon.Sniper;
        textBullets.Text = isRifle ? "0" : IsTimed ? $"{bulletsInClip}/" : $"{bulletsInClip}/{Math.Max(-bulletsInClip, 0)}";
        if (IsTimed && !isRifle)
            SetBulletIconPos(bulletsInClip);
    }

    /// <summary>
    /// A shotgun still shows its clip, as in "8/", beside the infinity image. Other weapons show
    /// the image alone.
    /// </summary>
    private void ShowEndless()
    {
        if (IsShotgun)
        {
            Show(false, text_shotGun);
            text_TimeLv.Text = $"{bulletsInClip}/";
        }
        else
        {
            text_Rifle.Text = "";
        }

        Show(true, IsShotgun ? infinityShotGun : infinityRifle);
    }

    private void ShowLeft(int fired)
    {
        // A shotgun ignores the shots fired: its clip comes from ShowCurrBullets, and its reserve
        // changes on a weapon change or a reward.
        if (IsShotgun)
            SetCurrBullets(bulletsInClip, remainingBullets);
        else
            text_Rifle.Text = (toatlBullets - fired).ToText();
    }
}
