/*
 * Loads effect and sound lists without any names and checks what a lookup returns.
 */
namespace Ridgeline.Tests.Targets;

public sealed class TargetLooksTests : WorldTest
{
    /// <summary>
    /// Host is read for its side effect.
    /// </summary>
    public TargetLooksTests() => _ = Host;

    /// <summary>
    /// A loaded state gives a list holding one null, while a state or index that was never loaded
    /// gives null itself.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("none")]
    public void AnEmptyListStillGivesItsStateOneEmptySlot(string? text)
    {
        TargetFx effects = new();
        TargetAudioPool sounds = new();
        effects.load(null, TargetEffStatus.Death, text);
        sounds.load(null, TargetEffStatus.Death, text);

        Assert.True(effects.getTargetEffect(TargetEffStatus.Death) is [null]);
        Assert.True(effects.getFxList(TargetEffStatus.Death) is [null]);
        Assert.True(sounds.getTargetEffect(TargetEffStatus.Death) is [null]);
        Assert.Null(sounds.getTargetEffect(TargetEffStatus.Death, 2));
        Assert.Null(effects.getTargetEffect(TargetEffStatus.Active));
    }
}
