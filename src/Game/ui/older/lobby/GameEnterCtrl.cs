using Ridgeline.Engine.Animation;

/// <summary>The older lobby's enter button. Entering is left to its scene; the controller only animates it.</summary>
public sealed class GameEnterCtrl : OlderPanel
{
    public const string LOCKED_ANI = "BtnEnterLocked";
    public const string ON_UNLOCK = "BtnEnterOnUnlock";
    public const string UNLOCKED = "BtnEnterUnlocked";
    public const string UNLOCK_ENTER_BTN = "UNLOCK_ENTER_BTN";

    public CanvasButton? btn_Enter;
    public CanvasText? text, curLevel;
    public ClipPlayer? mAnim;

    public int btnUnlockLv = 20, btnShowLv = 15;

    public void OnEnter() { }

    public void OnLevelEnter() { }

    /// <param name="interval">Seconds of rest between the rounds of a loop.</param>
    public void PlayAni(ClipPlayer? mAni, string aniName, float interval, bool loop)
    {
        if (!mAni.IsAlive())
            return;
        float seconds = Play(mAni, aniName);
        if (loop)
            After(seconds + interval, () => PlayAni(mAni, aniName, interval, loop));
    }
}
