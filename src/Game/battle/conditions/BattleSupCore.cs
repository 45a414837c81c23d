using Mirta;

/// <summary>The countdown of a level with a time limit.</summary>
public sealed class BattleSupCore : SingleDataClass<BattleSupCore>
{
    public const int TimerSystemID = 2;

    /// <summary>Broadcast every second with the time left as text.</summary>
    public const string UpdateEvent = "MessageName_UpdateLevelTimeLimit";

    public const string OverEvent = "MessageName_OverLevelTimeLimit";

    private CountDownClass? s_levelTimeLimit;

    /// <summary>Makes the level's countdown, if it has one, without starting it.</summary>
    public void InitBattle()
    {
        Stop();
        if (StarConditionManager.Instance.HasTimer(out float seconds))
            s_levelTimeLimit = new(TimerSystemID, seconds, intervalTime: 1f, UpdateEvent, OverEvent);
    }

    public void OpenLevelTimeLimit() => s_levelTimeLimit?.Play();

    public void Paush() => s_levelTimeLimit?.Paush();

    public void Resume() => OpenLevelTimeLimit();

    public void Stop()
    {
        s_levelTimeLimit?.Stop();
        s_levelTimeLimit = null;
    }

    public void EndBattle() => MatchEnd();

    public void MatchEnd()
    {
        if (TargetManager.Instance(null)?.mediator is { } mediator)
            mediator.MatchEndWithEvent(mediator.IsWaveCleared, directMatch: false);
    }
}
