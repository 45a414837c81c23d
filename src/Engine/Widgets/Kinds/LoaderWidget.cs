using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Widgets;

/// <summary>A picture that shows a package's item by its address: an icon, a picture of a model or a whole component.</summary>
public sealed class LoaderWidget : PictureWidget
{
    /// <summary>Empty for none. An address that leads nowhere is logged as an error.</summary>
    public string Address
    {
        get;
        set
        {
            if (field == value || IsDisposed)
                return;
            field = value;
            Content?.Dispose();
            Content = string.IsNullOrEmpty(value) ? null : Load(value);
        }
    } = "";

    /// <summary>What the address gave, sized to the loader.</summary>
    public Widget? Content { get; private set; }

    private protected override IEnumerable<Widget> Parts => Decorated(Content is null ? [] : [Content]);

    private protected override void DrawContent(Painter painter)
    {
        if (Content is null || Texture is not null)
        {
            base.DrawContent(painter);
            return;
        }

        using Painter.Saved saved = painter.Save();
        painter.Tint(Colour);
        Content.Draw(painter);
    }

    private Widget? Load(string address)
    {
        if (WidgetPackages.FindItem(address) is { } item)
            return item.BuildInside(this);
        Log.Error($"Missing asset: {address}");
        return null;
    }
}
