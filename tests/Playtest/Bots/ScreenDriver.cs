using Ridgeline.Engine.Widgets;

namespace Ridgeline.Playtest.Bots;

/// <summary>Finds what is on screen and clicks it. It can click only what a player's pointer could reach.</summary>
public sealed class ScreenDriver(Playthrough run, Hands hands)
{
    private const float PatienceSeconds = 30f;

    private static readonly UITag[] Offers = [UITag.WeaponHaggleFrame, UITag.WeaponGiftDailyFrame, UITag.GiftPointer, UITag.Evaluation];

    public static bool IsOpen(UITag screen) => UiMainController.Instance?.IsOpen(screen) == true;

    /// <summary>The topmost view of that class on screen, if any.</summary>
    public static TView? Find<TView>() where TView : Widget =>
        WidgetStage.Current.Root.Descendants().OfType<TView>().LastOrDefault(view => view.IsOnScreen);

    public TView WaitFor<TView>() where TView : Widget
    {
        run.WaitUntil(() => Find<TView>() is not null, typeof(TView).Name, PatienceSeconds);
        return Find<TView>()!;
    }

    /// <summary>Waits until a view shows one of these buttons, clearing popups out of the way, and clicks it.</summary>
    public void Click<TView>(params Func<TView, Widget>[] buttons) where TView : Widget
    {
        float end = run.Seconds + PatienceSeconds;
        while (!buttons.Any(TryClick))
        {
            if (run.Seconds > end)
                throw run.Failure($"The button of {typeof(TView).Name} never became reachable.{Obstacle(buttons)}");
            if (!DismissPopup())
                run.Step();
        }
    }

    /// <summary>What lies over the first button, for a complaint.</summary>
    private static string Obstacle<TView>(Func<TView, Widget>[] buttons) where TView : Widget =>
        Find<TView>() is { } view && buttons[0](view) is { } button
            ? $" {button} is {(button.IsOnScreen ? "on screen" : "hidden")} under {WidgetStage.Current.HitTest(button.ScreenBounds.Centre)?.ToString() ?? "nothing"}."
            : "";

    public bool TryClick<TView>(Func<TView, Widget> button) where TView : Widget => Find<TView>() is { } view && TryClick(button(view));

    /// <summary>False when the widget cannot be reached, or moved away or was covered before the pointer got there.</summary>
    public bool TryClick(Widget widget)
    {
        if (!widget.CanBePressed)
            return false;
        hands.React();
        hands.PointAt(widget.ScreenBounds.Centre);
        if (WidgetStage.Current.HitTest(hands.Pointer)?.IsWithin(widget) != true)
            return false;
        hands.Tap(Key.MouseLeft);
        return true;
    }

    public bool DismissMessage() =>
        TryClick<Common.UI_GuideNPC>(guide => guide.m_btn_continue) || TryClick<Battle.UI_PlayerLevelAni>(levelUp => levelUp.m_btn_play);

    /// <summary>Acknowledges a message, or turns an offer down. False when none is ready for that.</summary>
    public bool DismissPopup()
    {
        if (DismissMessage())
            return true;
        if (IsOpen(UITag.GuideNPCFrame))
            return TryClick<Common.UI_GuideNPCFrame>(question => question.m_btn_sure);
        if (!Offers.Any(IsOpen))
            return false;
        hands.React();
        hands.Tap(Key.Escape);
        return true;
    }
}
