/*
 * Plays many battles in one session and compares what is held after the warm-up with what is held
 * at the end, then checks the bot's waits on a clock that has run for days.
 */
using Ridgeline.Playtest.Endurance;

namespace Ridgeline.Tests.WholeGame;

public sealed class HundredBattleTests : WholeGameTest
{
    private const int Battles = Endurance.WarmBattles + 4;

    [Scenario]
    public void BattlesWonAndRetriedLeaveNothingBehind()
    {
        SeatBot();
        List<Census> counts = [];
        using (Endurance endurance = new(Bot, levelId: 4))
            endurance.Play(Battles, (_, census, _) => counts.Add(census));

        (Census warm, Census last) = (counts[Endurance.WarmBattles - 1], counts[^1]);
        Assert.True(last.HoldsAsMuchAs(warm), $"After battle {Endurance.WarmBattles}: {warm}\nAfter battle {Battles}: {last}");
        // The heap may grow by a tenth over the last four battles.
        Assert.InRange(last.HeapBytes, 0, warm.HeapBytes * 1.1);
    }

    [Scenario]
    public void TheBotsWaitsKeepTheirLengthAfterDaysOfPlay()
    {
        SeatBot();
        // 150 frames of an hour each make 540,000 seconds. Single-precision numbers of that size
        // lie 0.0625 apart, so a clock kept in them would lose a frame of 1/60 second.
        Bot.Run.Host.FrameSeconds = 3600f;
        for (int hour = 0; hour < 150; hour++)
            Bot.Run.Step();
        Bot.Run.Host.FrameSeconds = 1f / 60f;
        int frames = 0;
        Bot.Run.FramePassed += () => frames++;

        // The 120 frames are out of reach in one second, so the time limit ends the wait, after
        // about 60 frames.
        Bot.Run.TryWaitUntil(() => frames == 120, maxSeconds: 1f);
        Assert.InRange(frames, 56, 64);
    }
}
