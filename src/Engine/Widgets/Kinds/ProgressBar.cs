namespace Ridgeline.Engine.Widgets;

/// <summary>Fills its image "bar", a child or decoration, by its value, and writes the percentage into its child "title".</summary>
public class ProgressBar : Panel
{
    public const float Maximum = 100f;

    private PictureWidget? bar;
    private TextWidget? title;
    private int shownPercent = -1;

    /// <summary>Kept as it is set, though the bar shows no less than nothing and no more than all.</summary>
    public float Value
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    private protected override void OnBuilt(DataNode construction)
    {
        bar = Descendants().OfType<PictureWidget>().FirstOrDefault(image => image.Name == "bar");
        title = FindChild("title") as TextWidget;
        Show();
    }

    private void Show()
    {
        bar?.Amount = Value / Maximum;
        int percent = (int)Scalar.Clamp(Value, 0f, Maximum);
        if (percent != shownPercent)
            title?.Text = $"{percent}%";
        shownPercent = percent;
    }
}
