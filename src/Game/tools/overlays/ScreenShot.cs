/*
 * Each GUI step reads the two keys and the button, and a shot makes sure of its folder before it
 * asks the screen capture for a picture under a time-stamped name.
 */
using System.Globalization;

/// <summary>P saves the screen into the data folder; Q shows a button that does the same.</summary>
public sealed class ScreenShot : GuiComponent
{
    public TIME_STAMP _timeStampStyle;
    public string _imageTitle = "img";
    public string _screenShotFolder = "/ScreenShots/";
    public bool _shotButtonActive;

    public enum TIME_STAMP { MMDDHHMMSS, YYYYMMDDHHMMSS }

    public static string getTimeStamp(TIME_STAMP type) =>
        Clock.LocalNow.ToString(type == TIME_STAMP.MMDDHHMMSS ? "MMddHHmmss" : "yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    public static void imagePathCheck(string path) => Directory.CreateDirectory(path);

    public void imageShooting(string path, string title)
    {
        imagePathCheck(path);
        // The pieces are joined without separators, so the path must end in a slash, as
        // "/ScreenShots/" does.
        ScreenCapture.Current.Wanted = $"{path}{getTimeStamp(_timeStampStyle)}{title}.png";
    }

    protected override void GuiStep(Gui gui)
    {
        _shotButtonActive ^= InputState.Current.WentDown(Key.Q);
        // The "and" binds first, so P works while the button is hidden.
        if (_shotButtonActive && gui.Button(new Rect(10f, 10f, 40f, 20f), "Shot") || InputState.Current.WentDown(Key.P))
            imageShooting(Folders.Data + _screenShotFolder, _imageTitle);
    }
}
