using mirta;
using Ridgeline.Engine.Canvases;

namespace Ridgeline.Tests.Framework;

public sealed class CanvasHelperTests : FrameworkTest
{
    [Scenario]
    public void AFadeRunsOnRealTimeAfterItsOneDelayAndThenLetsThePointerThrough()
    {
        Clock.Scale = 0f;
        TweenCanvasAlpha fade = new SceneObject("Panel").Add<TweenCanvasAlpha>(made =>
            (made.to, made.during, made.delay, made.playOnAwake) = (0f, 1f, 2f, true));
        FadeGroup group = fade.Require<FadeGroup>();

        Host.Run(1.9f);
        Assert.Equal((1f, true), (group.Alpha, group.BlocksPointer));
        Host.Run(1.2f);
        Assert.Equal((0f, false), (group.Alpha, group.BlocksPointer));
        fade.PlayReverse();
        Host.Run(0.5f);
        Assert.Equal(0.5f, group.Alpha, 0.03f);
    }

    [Scenario]
    public void AnOffsetTweenMovesOnlyUpAndDownAndTurnsRoundWhenItRunsForever()
    {
        CanvasRect rect = new SceneObject("Arrow").Add<CanvasRect>();
        rect.AnchoredPosition = new(10f, 20f);
        rect.SceneObject.Add<TweenMoveRectTransformOffset>(made =>
            (made.offset, made.during, made.forever, made.playOnAwake) = (new(5f, 30f), 1f, true, true));

        Host.Run(1.75f);

        Near.Equal(new(10f, 27.5f, 0f), new(rect.AnchoredPosition, 0f), 1.5f);
    }

    [Scenario]
    public void EveryEasingRunsFromItsStartToItsEndThroughItsOwnMiddle()
    {
        foreach (System.Reflection.MethodInfo method in typeof(Ease).GetMethods().Where(each => each.GetParameters().Length == 4))
        {
            Func<float, float, float, float, float> ease = method.CreateDelegate<Func<float, float, float, float, float>>();
            Assert.Equal(5f, ease(10f, -1f, 2f, 5f), 0.011f);
            Assert.Equal(15f, ease(10f, 3f, 2f, 5f), 0.011f);
        }

        Assert.Equal((2.5f, 7.5f, 1.25f, 3.75f),
            (Ease.QuadIn(10, 2, 4, 0), Ease.QuadOut(10, 2, 4, 0), Ease.QuadInOut(10, 1, 4, 0), Ease.QuadOutIn(10, 1, 4, 0)));
    }

    [Scenario]
    public void WrappedArabicReadsFromItsFirstLineAndLatinWordsKeepTheirPlaces()
    {
        Start(GameOptions with { System = new() { Language = "ar" } });
        CanvasText text = new SceneObject("Text").Add<CanvasText>(made => made.Wraps = true);
        text.Rect.ExtraSize = new(1f, 100f);

        ArabicFixer.FixText(text, "واحد اثنان\nثلاثة");

        Assert.Equal(
            ["واحد", "اثنان", "ثلاثة"], text.Text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(["level", "١٢", "مستوى", "go"],
            ArabicFixer.Fix("level مستوى 12 go", rtl: false).Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }
}
