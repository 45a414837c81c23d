/// <summary>Shows which level of detail a texture has loaded, and asks for others.</summary>
public sealed class ViewMipmapCtrl : GuiComponent
{
    public StreamedTexture? t1;
    public Renderer? render;

    protected override void GuiStep(Gui gui)
    {
        if (t1 is null)
        {
            t1 = render?.Get<StreamedTexture>();
            return;
        }

        // The size that the labels' markup would ask for: the labels take no markup.
        gui.FontSize = 20f;
        gui.Label($"desiredMipmapLevel:{t1.DesiredLevel}");
        gui.Label($"calculatedMipmapLevel:{t1.CalculatedLevel}");
        gui.Label($"loadedMipmapLevel:{t1.LoadedLevel}");
        gui.Label($"loadingMipmapLevel:{t1.LoadingLevel}");
        gui.Label($"minimumMipmapLevel:{t1.MinimumLevel}");
        gui.Label($"mipMapBias:{t1.Bias}");
        gui.Label("IsRequestedMipmapLevelLoaded:" + (t1.LoadedLevel == t1.RequestedLevel ? "True" : "False"));
        if (gui.Button("更换mipmap4"))
            t1.RequestedLevel = 4;
        if (gui.Button("更换mipmap0"))
            t1.RequestedLevel = 0;
    }
}
