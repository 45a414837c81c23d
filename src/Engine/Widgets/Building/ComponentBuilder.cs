/*
 * Turns a package item's definition into live widgets. Build makes the panel and Fill works
 * through the definition: the component's own settings, its children, its controllers, the links
 * between parts, then transitions. BuildWidget and Configure call each other for decorations, and
 * a child that is itself a component comes back to Build through its item. Every configured widget
 * is noted in a shared list, from which conditions, groups and named parts are resolved once all
 * of them exist.
 */
namespace Ridgeline.Engine.Widgets;

/// <summary>Builds one component from its definition. Any fault in that is thrown with its file and line.</summary>
internal sealed class ComponentBuilder(PackageItem item, Panel component)
{
    /// <summary>
    /// Parts of a definition that Fill, NewComponent or the item handle themselves. They are taken
    /// out before the rest is read as properties, which accepts only property names.
    /// </summary>
    private static readonly string[] ComponentKeys = ["id", "kind", "controllers", "children", "transitions"];
    /// <summary>
    /// Settings that BuildWidget, Configure and Connect handle, and that are no properties of a
    /// widget.
    /// </summary>
    private static readonly string[] StructureKeys = ["is", "with", "behind", "front", "show", "when", "group"];

    private readonly Theme theme = Theme.Current;
    /// <summary>
    /// The component itself comes first, then each widget ahead of its own decorations. The
    /// settings kept here are the merged ones, so Connect sees styles and member changes too.
    /// </summary>
    private readonly List<(Widget Widget, DataNode Settings)> built = [];

    /// <param name="memberSettings">By member name: what this one use of the component changes.</param>
    public static Panel Build(PackageItem item, DataNode? memberSettings)
    {
        // The mark is still set only when building this item has led back to it through a child or
        // a decoration, which would otherwise recurse without end.
        if (item.IsBeingBuilt || !item.IsComponent)
            throw item.Definition.Error(item.IsComponent ? $"{item.Name} contains itself" : $"{item.Name} is not a component");
        item.IsBeingBuilt = true;
        try
        {
            // A view class registered for the address wins. The definition's kind is looked at
            // only when there is none.
            Panel component = (item.Address is { } address ? WidgetPackages.NewView(address) : null) ?? NewComponent(item.Definition);
            new ComponentBuilder(item, component).Fill(memberSettings);
            return component;
        }
        finally
        {
            // Cleared on failure too, or the next attempt would be reported as a component that
            // contains itself.
            item.IsBeingBuilt = false;
        }
    }

    public Widget BuildIcon(Widget holder) => BuildWidget(item.Definition, icon => icon.Holder = holder);

    private static Panel NewComponent(DataNode definition) => definition.Find("kind")?.Text switch
    {
        null => new Panel(),
        "button" => new Button(),
        "progress" => new ProgressBar(),
        "slider" => new Slider(),
        _ => throw definition["kind"].Error("the kind is button, progress or slider, or is left out"),
    };

    private static Widget? NewElement(string kind) => kind switch
    {
        "image" => new ImageWidget(),
        "text" => new TextWidget(),
        "loader" => new LoaderWidget(),
        "graph" => new GraphWidget(),
        "group" => new GroupWidget(),
        "list" => new ListWidget(),
        _ => null,
    };

    private void Fill(DataNode? memberSettings)
    {
        DataNode definition = item.Definition;
        component.Source = item;
        component.Size = item.Size;
        Configure(component, theme.Styled(definition.Without(ComponentKeys)));

        // A setting for a member that does not exist is an error here instead of being ignored.
        memberSettings?.AllowOnly([.. definition.EntriesOf("children").Select(child => child.Key)]);
        foreach ((string name, DataNode settings) in definition.EntriesOf("children"))
            BuildWidget(settings, component.AddChild, memberSettings?.Find(name)).Name = name;
        foreach ((string name, DataNode pages) in definition.EntriesOf("controllers"))
            component.Add(new PageController(component, name, PageNames(pages)));
        // Conditions need the controllers, and groups may name a part built later than the widget
        // that refers to it, so this waits for both.
        foreach ((Widget widget, DataNode settings) in built)
            Connect(widget, settings);
        foreach ((string name, DataNode settings) in definition.EntriesOf("transitions"))
            TransitionReader.Add(component, name, settings, FindPart);
        component.FinishBuilding(definition);
    }

    /// <summary>
    /// A list gives the names themselves, and a number gives that many numbered pages: 3 becomes
    /// "0", "1" and "2".
    /// </summary>
    private static string[] PageNames(DataNode pages) =>
        pages.Kind == DataKind.List ? pages.As<string[]>() : [.. Enumerable.Range(0, pages.As<int>()).Select(page => page.ToText())];

    private Widget BuildWidget(DataNode written, Action<Widget> attach, DataNode? changes = null)
    {
        // Styles are resolved on both sides before layering, so a style named in the changes also
        // overrides what the member wrote directly.
        DataNode settings = changes is null ? theme.Styled(written) : Layering.Over(theme.Styled(written), theme.Styled(changes));
        // With no kind given, a widget that has text is a text and anything else an image. An
        // unknown kind is taken as the name of a package item.
        Widget? element = NewElement(settings.Find("is")?.Text ?? (settings.Find("text") is null ? "image" : "text"));
        Widget widget = element ?? item.Resolve(settings["is"]).Build(settings.Find("with"));
        attach(widget);
        // A plain element fills its holder unless its settings say otherwise, while a component
        // keeps the size from its own definition. This has to come before Configure, which may set
        // another size.
        if (element is not null)
            element.Extent = Extent.Whole;
        if (element is TextWidget)
            settings = Layering.Over(theme.DefaultText, settings);
        Configure(widget, settings);
        return widget;
    }

    private void Configure(Widget widget, DataNode settings)
    {
        foreach ((WidgetProperty property, object? value) in WidgetProperties.Read(widget, settings.Without(StructureKeys), item))
            property.Set(widget, value);
        // Noted after its properties are set, so its name can be found, and DrivenProperty later
        // takes these values as the usual ones.
        built.Add((widget, settings));
        foreach (DataNode decoration in settings.Find("behind")?.Items ?? [])
            BuildWidget(decoration, made => widget.Decorate(made, inFront: false));
        foreach (DataNode decoration in settings.Find("front")?.Items ?? [])
            BuildWidget(decoration, made => widget.Decorate(made, inFront: true));
    }

    private void Connect(Widget widget, DataNode settings)
    {
        if (settings.Find("group") is { } group)
            widget.Group = FindPart(group) as GroupWidget ?? throw group.Error($"'{group.Text}' is not a group");
        if (settings.Find("show") is { } show)
            component.Add(DrivenProperty.Showing(widget, Condition.Read(component, show)));

        // One driven property serves all the cases for the same setting. If "hover" and then
        // "pressed" both change alpha, the later one wins while both hold, and the built value
        // returns when neither does.
        Dictionary<WidgetProperty, DrivenProperty> driven = [];
        foreach ((string key, DataNode changes) in settings.EntriesOf("when"))
        {
            // The key is the condition. It is wrapped in a node with the place of its changes, so
            // that a mistake in it is reported there.
            Func<bool> condition = Condition.Read(component, DataNode.Scalar(changes.File, changes.Line, key));
            foreach ((WidgetProperty property, object? value) in WidgetProperties.Read(widget, theme.Styled(changes), item))
            {
                if (driven.TryAdd(property, new(widget, property)))
                    component.Add(driven[property]);
                driven[property].Add(condition, value);
            }
        }
    }

    /// <summary>A member, or decoration that was given a name.</summary>
    private Widget FindPart(DataNode name) =>
        built.Find(part => part.Widget.Name == name.Text).Widget ?? throw name.Error($"{item.Name} has no part '{name.Text}'");
}
