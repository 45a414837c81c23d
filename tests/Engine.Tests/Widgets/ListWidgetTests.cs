/*
 * Checks lists that create views only for the items in sight, and lists filled from a pool. A
 * virtual list is given a callback that fills an item and then a Count. The tests scroll, drag,
 * resize or shrink it and see which items have views and where these lie. Titles reads the number
 * that VirtualList's callback wrote on each button, which tells which item a view stands for.
 */
using Ridgeline.Engine.Widgets;

namespace Ridgeline.Engine.Tests.Widgets;

public sealed class ListWidgetTests : WidgetTest
{
    [Fact]
    public void AVirtualListFillsOnlyWhatIsInViewAndDoesSoInsideTheCall()
    {
        ListWidget list = VirtualList("size: [100, 120], gap: 10", count: 1000);
        // Items are 50 high with a gap of 10, so they start at 0, 60 and 120. The third starts
        // just where the view of 120 ends.
        Assert.Equal(["0", "1"], Titles(list));

        list.ScrollToView(500);
        Assert.Equal(["499", "500"], Titles(list));
        // Scrolling down brings the item to the bottom edge: 120 - 50 = 70.
        Assert.Equal(70f, list.ItemAt(500)!.Y);
        Assert.Null(list.ItemAt(0));

        Panel view = list.ItemAt(500)!;
        list.Refresh();
        // A refresh fills the same view again and does not swap it for another.
        Assert.Same(view, list.ItemAt(500));

        list.Count = 1;
        Assert.Equal(["0"], Titles(list));
    }

    [Fact]
    public void AViewIsReusedOnlyForItemsOfItsOwnComponent()
    {
        Panel view = Show("children: {list: {is: list, size: [100, 100]}}", ("Other", "size: [100, 50]"));
        ListWidget list = (ListWidget)view.Children[0];
        HashSet<Panel> made = [];
        list.MakeVirtual(
            (index, item) =>
            {
                made.Add(item);
                // Fails if a view made for one component is handed to an item of the other.
                Assert.Equal(index % 3 == 0, item is Button);
            },
            index => index % 3 == 0 ? "ui://testpackkey01" : "ui://Test/Other");
        list.Count = 30;

        list.ScrollToView(29, animate: true);
        Host.Run(2f);

        Assert.Equal(28, list.FirstInView);
        // Thirty items pass by, but the set holds each view once, so a small count proves that
        // views are reused.
        Assert.InRange(made.Count, 3, 4);
    }

    [Fact]
    public void APagedListRestsOnAPageAfterTheWheelADragOrANewWindowSize()
    {
        ListWidget list = VirtualList("flow: row, paged: true", count: 5);
        int announced = 0;
        list.Scrolled.Add(() => announced = list.FirstInView);
        list.Clicked.Add(() => Assert.Fail("a drag clicked"));

        InputState.Current.Pointer = new(600, 300);
        InputState.Current.WheelTurned(-1f);
        Host.Run(2f);
        Assert.Equal(1, announced);

        // A drag of 200 to the left is well short of a page of 1280, yet it must settle on the
        // next page.
        Stroke(new(900, 300), new(800, 300), new(700, 300));
        Host.Run(2f);
        Assert.Equal(2, announced);

        Screen.Size = new(1700, 720);
        Host.Step();
        // The page in view has to be resized and moved with the window, or the list would rest
        // between two pages.
        Assert.Equal(new Rect(0, 0, 1700, 720), list.ItemAt(2)!.ScreenBounds);
        Assert.Equal(["2"], Titles(list));
    }

    [Fact]
    public void PooledItemsAreLinedUpAndComeBack()
    {
        ListWidget list = (ListWidget)Show("children: {list: {is: list, item: Key, flow: row, gap: 20, pack: 0.5, size: 400}}").Children[0];
        Panel[] items = [list.AddFromPool(), list.AddFromPool()];
        // Two items of 100 and a gap of 20 take 220 of 400. Half of the 180 left over goes in
        // front, so they start at 90 and 210.
        Assert.Equal([90f, 210f], items.Select(item => item.X));

        list.ReturnAllToPool();

        Assert.Empty(list.Children);
        Assert.Contains(list.AddFromPool(), items);
    }

    private static IEnumerable<string> Titles(ListWidget list) => list.Children.Select(item => ((Button)item).Title);

    private ListWidget VirtualList(string settings, int count)
    {
        ListWidget list = (ListWidget)Show($"children: {{list: {{is: list, item: Key, {settings}}}}}").Children[0];
        list.MakeVirtual((index, item) => ((Button)item).Title = index.ToText());
        list.Count = count;
        return list;
    }
}
