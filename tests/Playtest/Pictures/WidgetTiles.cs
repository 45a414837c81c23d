/*
 * Makes a tile for each package item whose Package/Name matches a pattern. Matches finds the names
 * in a short-lived world of its own, since items are listed inside packages and not as content
 * paths. Later, in the tile's world, Show looks the item up again, builds it, has Place fit it to
 * the stage, applies the --set values through Fill and lets its opening play.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Ridgeline.Engine.Widgets;

namespace Ridgeline.Playtest.Pictures;

/// <summary>Shows items of the interface's packages on a plain backdrop, with no screen's code behind them.</summary>
internal static class WidgetTiles
{
    public static readonly Option<string[]> Set = new("--set")
    {
        Description = "Fills members in: a controller's page, a text, a loader's address, a bar's value or a list's length.",
        HelpName = "member.member=value ...",
        AllowMultipleArgumentsPerToken = true,
    };

    private const float OpeningSeconds = 0.5f;
    private const float IconSize = 128f;
    private const float Margin = 48f;

    public static IEnumerable<Tile> Of(string pattern, ParseResult given) =>
        Matches(pattern).Select(name => new Tile(name, host => Show(host, name, given.GetValue(Set) ?? [])));

    /// <summary>
    /// The query is lazy and loads packages from the current world, so it must be enumerated while
    /// a host is alive.
    /// </summary>
    private static IEnumerable<(string Name, PackageItem Item)> Items() =>
        from package in Asset.Names<WidgetPackage>()
        from item in Asset.Load<WidgetPackage>(package)!.Items
        select ($"{package}/{item.Name}", item);

    private static List<string> Matches(string pattern)
    {
        using ContentPack content = ContentPack.OpenShipped();
        using HeadlessHost host = new(new() { Content = content });
        IEnumerable<string> names = Items().Select(item => item.Name);
        // Copied into a list before the host and the pack are disposed. A pattern without a match
        // is kept as a name, so that Show reports it. Case is ignored here.
        return [.. names.Where(name => FileSystemName.MatchesSimpleExpression(pattern, name)).DefaultIfEmpty(pattern)];
    }

    private static void Show(HeadlessHost host, string name, string[] settings)
    {
        Camera camera = Studio.AddCamera(Vector3.Zero, Vector3.Forward, 60f);
        (camera.Backdrop, camera.BackdropColour) = (Backdrop.Colour, Colour.Parse("56687A"));

        // Without a match the default pair has a null Item, which leads to the exception.
        PackageItem item = Items().FirstOrDefault(item => item.Name == name).Item ?? throw new ArgumentException($"There is no {name}.");
        Widget widget = item.IsComponent ? item.Build() : new LoaderWidget { Size = new(IconSize), Address = item.NamedAddress };
        Place(widget);
        PanelSubController.Localise(widget);
        // Comes after Localise, so that a text from --set is the last one written. Splitting at
        // the first = only lets the value contain more of them.
        foreach (string[] setting in settings.Select(setting => setting.Split('=', 2)))
            Fill(widget, setting[0].Split('.'), setting[^1]);
        (widget as Panel)?.FindTransition("Start")?.Play();
        host.Run(OpeningSeconds);
    }

    private static void Place(Widget widget)
    {
        WidgetStage stage = WidgetStage.Current;
        stage.Root.AddChild(widget);
        // An item of the full design size is a whole screen and fills the stage; any other is
        // centred on a stage that it fits.
        if (widget.Size == stage.DesignSize)
        {
            widget.FillStage();
            return;
        }

        // Taken for each axis: a 500 by 100 widget on a 400 by 300 screen gives a stage of 548 by
        // 300.
        stage.DesignSize = Vector2.Max(Screen.Size, widget.Size + new Vector2(Margin));
        widget.Centre();
    }

    /// <summary>A path that leads nowhere is passed over, since it may be meant for another item of the sheet.</summary>
    private static void Fill(Widget? widget, string[] path, string value)
    {
        // Each name but the last steps into a child: tab.page=2 finds the child tab, then sets its
        // controller page to 2. A controller wins over a child of the same name, and an empty path
        // sets the widget itself.
        switch (widget, path)
        {
            case (Panel panel, [var name]) when panel.FindController(name) is { } controller:
                controller.Page = Numbers.ParseInt(value);
                break;
            case (ListWidget list, []):
                // The list only grows: one that already has three items keeps them when the value
                // is 2.
                while (list.Count < Numbers.ParseInt(value))
                    list.AddFromPool();
                break;
            case (Panel panel, [var name, .. var rest]):
                Fill(panel.FindChild(name), rest, value);
                break;
            case (TextWidget text, []):
                text.Text = value;
                break;
            case (LoaderWidget loader, []):
                loader.Address = value;
                break;
            case (ProgressBar bar, []):
                bar.Value = Numbers.ParseFloat(value);
                break;
        }
    }
}
