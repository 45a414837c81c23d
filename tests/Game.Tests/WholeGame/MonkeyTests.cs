/*
 * Lays a starting record into a fresh world before the game starts, lets a seeded monkey play for
 * two minutes, then has the bot prove that a way on remains.
 */
using Ridgeline.Playtest;
using Ridgeline.Playtest.Monkeys;

namespace Ridgeline.Tests.WholeGame;

public sealed class MonkeyTests : WholeGameTest
{
    [Scenario]
    [InlineData(StartingRecord.New)]
    [InlineData(StartingRecord.Advanced)]
    public void AfterMinutesOfRandomInputThePlayerCanStillGoOn(StartingRecord record)
    {
        SeatBot();
        StartingRecords.Lay(record, TableArchive.Unpack(Asset.Files));
        Monkey monkey = new(Bot, seed: 7);

        monkey.Play(minutes: 2f);

        Assert.True(monkey.Gestures.Values.Sum() > 50, "The monkey hardly moved.");
        new WayOn(Bot).Prove();
    }
}
