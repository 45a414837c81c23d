using Kx.Util;
using Ridgeline.Engine.Widgets;

namespace Ridgeline.Desktop.Session;

/// <summary>Moves the battle's zoom slider as a finger would, but all the way in one frame. Zooms run from 0 to 1.</summary>
internal sealed class ZoomControl
{
    private const float NotchZoom = 0.1f;

    private float shown;
    private float wanted;
    private float lastScoped = 0.6f;

    public void Toggle() => Want(wanted > Shooter.RaisingProgress ? 0f : lastScoped);

    public void Turn(float notches)
    {
        float zoom = Scalar.Clamp01(wanted + notches * NotchZoom);
        Want(notches < 0f && zoom <= Shooter.RaisingProgress ? 0f : zoom);
    }

    public void Close() => Want(0f);

    /// <summary>Closing overshoots the slider's end, so that it comes to rest on exactly 0.</summary>
    public void BeginFrame()
    {
        if (wanted != shown)
            InputHelper.s_touchOffset = (wanted == 0f ? -1f : wanted - shown) * BattleFrame_Control.SliderTravel;
    }

    public void EndFrame(Slider? slider)
    {
        if (wanted != shown)
            InputHelper.s_touchOffset = 0f;
        wanted = shown = (slider?.Value ?? 0f) / Slider.Maximum;
    }

    private void Want(float zoom)
    {
        wanted = zoom;
        if (zoom > Shooter.RaisingProgress)
            lastScoped = zoom;
    }
}
