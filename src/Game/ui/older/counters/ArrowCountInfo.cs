/*
 * Init stores the total and enables that many images, and showCurrentArrow later needs that total
 * to split the enabled images into unused on the left and used on the right.
 */
using Ridgeline.Engine.Drawing;

/// <summary>A row of arrows, spent from the right.</summary>
public sealed class ArrowCountInfo : Component
{
    public CanvasImage[] Arrows = [];
    public Art? UnUsed, Used;

    private int mTotal;

    public int MaxArrowCount => Arrows.Length;

    public void Init(int cur, int total)
    {
        mTotal = total;
        foreach ((int index, CanvasImage arrow) in Arrows.Index())
            arrow.Enabled = index < total;
        // cur counts from 1 here: with a total of 5, cur 1 shows 5 unused and cur 2 shows 4.
        ShowUnused(total - cur + 1);
    }

    /// <summary>
    /// Zero and one give the same row: with a total of 5, both leave 4 unused, while 7 is cut to 5
    /// and leaves none.
    /// </summary>
    public void showCurrentArrow(int cur) => ShowUnused(mTotal - (cur > 0 ? Math.Min(mTotal, cur) : 1));

    private void ShowUnused(int count)
    {
        foreach ((int index, CanvasImage arrow) in Arrows.Index().Where(each => each.Item.Enabled))
            arrow.Art = index < count ? UnUsed : Used;
    }
}
