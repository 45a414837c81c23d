using System.Globalization;

namespace mirta;

/// <summary>The frame rate and the device tier as a text. Without the debug switch it removes its object.</summary>
public sealed class FPSCtrl : Component
{
    public CanvasText fpsText = null!;

    private FrameCounter counter = null!;

    protected override void StartStep()
    {
        if (!App.IsDebug)
        {
            SceneObject.DestroyNow();
            return;
        }

        App.FrameRate = 60;
        counter = new();
    }

    protected override void FrameStep()
    {
        int rate = counter.CountFrame();
        fpsText.Text = KxCore.Core.hardware is { } hardware
            ? string.Format(CultureInfo.InvariantCulture, "FPS:{0} Hardware:{1}", rate, hardware.performance)
            : string.Format(CultureInfo.InvariantCulture, "FPS:{0}", rate);
    }
}
