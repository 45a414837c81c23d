using System.Globalization;

/// <summary>Shows the A/B group for good, once three fingers have touched the screen.</summary>
public sealed class ShowABTestCtrl : GuiComponent
{
    private bool mShowGui;

    protected override void GuiStep(Gui gui)
    {
        mShowGui |= InputState.Current.Touches.Count > 2;
        if (!mShowGui || Preferences.GetInt(kalvo.ContrastTest.CONTRAST_TEST_KEY, -1) is not (> 0 and var group))
            return;
        gui.FontSize = 30f;
        gui.Label(new(0f, 0f, 200f, 100f), string.Format(CultureInfo.InvariantCulture, "version:{0}", group));
    }
}
