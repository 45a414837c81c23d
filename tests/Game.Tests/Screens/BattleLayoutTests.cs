/*
 * Checks geometry and drawing order by reading ScreenBounds and the widget tree after stepping the
 * opened screens. Tests of the battle frame go through OpenDisplay, which registers the rifle
 * first; the others open their own screen. StraddlesTheCross, Overlap and Near turn rectangles
 * into the yes or no answers that the assertions need. Time is stepped before measuring so that
 * animations can reach the state being judged.
 */
using Battle;
using Common;
using kalvo;
using Kx.Util;
using Ridgeline.Engine.Widgets;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.Screens;

/// <summary>Where the battle's pieces lie, and which is drawn over which.</summary>
public sealed class BattleLayoutTests : BattleScreenTest
{
    /// <summary>
    /// Read afresh at each use, so it follows a change of Screen.Size.
    /// </summary>
    private static Vector2 Aim => Screen.Size / 2f;

    [Scenario]
    public void ASignOverATargetPassesUnderEveryPanelAndFigureOfTheDisplay()
    {
        UI_BattleFrame display = OpenDisplay();
        MessageBus.Broadcast("SetScopeImage", true);
        BattleFrame_Control control = (BattleFrame_Control)Root.GetController(UITag.BattleFrame)!;
        Widget sign = control.CreateGuideSign(new SceneObject("target").Transform, 1, TargetGuideSign.UISign);
        Host.Step();

        // Descendants come in tree order, which the test takes as drawing order: a widget later in
        // the list is drawn over an earlier one.
        List<Widget> drawn = [.. WidgetStage.Current.Root.Descendants().Where(widget => widget.IsOnScreen)];
        Widget zoom = drawn.Single(widget => widget.Name == "zoom");
        Assert.All<Widget>([zoom, display.m_mask01, display.m_slider, display.m_mune, display.m_fire, display.m_reload_btn],
            figure => Assert.True(drawn.IndexOf(figure) > drawn.IndexOf(sign), $"{figure} is drawn beneath the sign"));
    }

    [Scenario]
    public void TheGuideArrowsRingStaysOnTheStartButtonAsTheWindowChangesSize()
    {
        Screen.Size = new(1280, 720);
        UI_BattleEntrancePrimary intro = Open<UI_BattleEntrancePrimary>(UITag.BattleEntrancePrimary);
        Host.Step(12);
        UI_GuideArrow arrow = WidgetStage.Current.Root.Descendants().OfType<UI_GuideArrow>().Single();
        Assert.True(arrow.IsOnScreen);

        // The sizes cover another shape, a smaller window, the first size again and a portrait
        // one, so a ring placed once and left there would drift off the button.
        foreach (Vector2 size in (Vector2[])[new(1920, 1200), new(800, 450), new(1280, 720), new(720, 1280)])
        {
            Screen.Size = size;
            Host.Step();
            // Nothing is drawn here, and drawing is what hands the stage the window's new size.
            _ = WidgetStage.Current.Root;
            Assert.True(Near(intro.m_btn.ScreenBounds, arrow.m_glow.ScreenBounds),
                $"at {size} the ring lies at {arrow.m_glow.ScreenBounds}, the button at {intro.m_btn.ScreenBounds}");
        }
    }

    [Scenario]
    public void TheTutorialsMouseNeverCoversTheRedDotAndEndsOffTheCrossHairsLines()
    {
        OpenDisplay();
        UI_BattleGuide guide = View<UI_BattleGuide>(UITag.BattleGuide);
        InputHelper.s_touchOffset = BattleFrame_Control.SliderTravel * 0.6f;
        Host.Step(2);
        Assert.Equal(2, guide.m_ani.Page);

        // On its way the mouse may cross the lines, but its bounds must miss the aim point after
        // each of the 100 steps. Where it stops, it must clear both lines.
        for (int frame = 0; frame < 100; frame++)
        {
            Host.Step();
            Assert.False(guide.m_finger.ScreenBounds.Contains(Aim), $"the mouse covers the aim on frame {frame}");
        }

        Assert.False(StraddlesTheCross(guide.m_finger.ScreenBounds));
    }

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWordsOfAKillKeepOffTheCrossHairsLines(bool inHead)
    {
        Panel marker = OpenDisplay().Decoration<Panel>("hit_marker");
        MessageBus.Broadcast("PlayerHit", true, inHead);
        Host.Run(0.5f);

        Widget words = marker.FindChild(inHead ? "head" : "kill")!;
        Assert.True(words.IsOnScreen);
        Assert.False(StraddlesTheCross(words.ScreenBounds), $"{words.ScreenBounds} lies across a line of the cross-hair");
    }

    [Scenario]
    public void ThePauseCardsTopEdgeCarriesNothingButTheCard()
    {
        OpenDisplay();
        UI_SettleMentBg card = Open<UI_BattlePause>(UITag.BattlePause).m_bg;
        Host.Run(1f);

        Rect edge = card.ScreenBounds;
        // Pieces as wide as the card are left out as part of its own body. ScreenBounds grows
        // upward here, so the top is Y + Height, and a piece must end more than 8 below it: with
        // the card's top at 600, below 592.
        IEnumerable<Widget> pieces = card.Descendants().Where(piece => piece.IsOnScreen && piece.Width < card.Width);
        Assert.All(pieces, piece => Assert.True(piece.ScreenBounds.Y + piece.ScreenBounds.Height < edge.Y + edge.Height - 8f,
            $"{piece} lies on the card's top edge"));
    }

    [Scenario]
    public void TheTimedOffersTagKeepsClearOfTheWinCardAndOfTheMentorsWords()
    {
        Mirta.GlobalConstans.isShowAutoHaggle = true;
        Record.SetCountByRecordType(Player.RecordType.GuideTip01, 1);
        Record.SetCountByRecordType(Player.RecordType.WeaponHaggleID, 11);
        UI_SettleMentComplete win = Open<UI_SettleMentComplete>(UITag.SettleMentComplete);
        GlobalDataSource.Instance.OpenGuide_Tip("title", "words");
        Host.Run(2f);

        Rect tag = win.m_haggle.ScreenBounds;
        // A hidden tag would make the overlap checks prove nothing, so its being on screen is
        // checked first.
        Assert.True(win.m_haggle.IsOnScreen);
        Assert.All<Widget>([win.m_bg, View<UI_GuideNPCAni>(UITag.GuideNPC).m_frame],
            other => Assert.False(Overlap(tag, other.ScreenBounds), $"the offer's tag lies on {other}"));
    }

    private static UI_BattleFrame OpenDisplay()
    {
        WeaponAttributeData.instance.RegisteredWeaponInfo(Rifle);
        return Open<UI_BattleFrame>(UITag.BattleFrame);
    }

    /// <summary>
    /// True when the box touches the vertical or the horizontal line through the aim, wherever it
    /// lies along that line. With the aim at x 640, a box from 600 to 700 straddles it at any
    /// height.
    /// </summary>
    private static bool StraddlesTheCross(Rect box) =>
        box.X <= Aim.X && Aim.X <= box.X + box.Width || box.Y <= Aim.Y && Aim.Y <= box.Y + box.Height;

    /// <summary>
    /// The comparisons are strict, so boxes that share just an edge, such as 0 to 10 and 10 to 20,
    /// do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static bool Near(Rect a, Rect b) => Vector2.Distance(a.Min, b.Min) < 0.5f && Vector2.Distance(a.Size, b.Size) < 0.5f;
}
