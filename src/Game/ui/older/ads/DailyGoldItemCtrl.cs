/// <summary>One day of the daily gold strip.</summary>
public sealed class DailyGoldItemCtrl : OlderPanel
{
    public CanvasText goldNumber = null!, indexNumber = null!;
    public SceneObject ok = null!, curItemBg = null!, curIndexBg = null!;
    public CanvasImage? signColor;

    /// <summary>
    /// A day before the current one shows the ok mark in place of its number; the current day gets
    /// both backgrounds and the dark ink.
    /// </summary>
    public void InitData(int index, bool isCur, bool isBefore)
    {
        Colour ink = isCur ? DailyGoldAdController.blackCol : Colour.White;
        (goldNumber.Text, goldNumber.Colour) = (mirta.CSAdManager.Instance.GetDailyGold(index).ToText(), ink);
        // Where there is a sign, it carries the colour and the number keeps the template's.
        if (signColor is null)
            indexNumber.Colour = ink;
        else
            signColor.Colour = isCur ? ink : DailyGoldAdController.yellowCol;

        Show(isCur, curItemBg, curIndexBg);
        Show(isBefore, ok);
        Show(!isBefore, indexNumber);
    }
}
