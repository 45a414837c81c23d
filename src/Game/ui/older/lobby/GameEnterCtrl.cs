using Ridgeline.Engine.Animation;

/// <summary>Animates the older lobby's enter button.</summary>
public sealed class GameEnterCtrl : OlderPanel
{
    public const string LOCKED_ANI = "BtnEnterLocked";
    public const string ON_UNLOCK = "BtnEnterOnUnlock";
    public const string UNLOCKED = "BtnEnterUnlocked";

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
