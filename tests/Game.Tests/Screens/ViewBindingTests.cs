/*
 * Checks that the compiled widget packages and the view classes bound to them agree. Most tests
 * start the game, run the binders, load a package and then compare the fields of a view with the
 * children, controllers and transitions it was built from. Loading makes a package's components
 * available, while binding decides which class they are built as, so a view needs both. One test
 * compiles a small package of its own to see which element kinds an image field accepts.
 */
using System.Reflection;
using Ridgeline.ContentBuild;
using Ridgeline.ContentBuild.Widgets;
using Ridgeline.Engine.Widgets;

namespace Ridgeline.Tests.Screens;

public sealed class ViewBindingTests : GameTest
{
    /// <summary>
    /// Views are found by namespace, which equals the package name, and the count guards against an
    /// empty or shortened set that would pass the loop below unnoticed.
    /// </summary>
    [Scenario]
    [InlineData("Common", 50)]
    [InlineData("MainInterface", 64)]
    [InlineData("Battle", 29)]
    [InlineData("Loading", 2)]
    [InlineData("TimeLimitedActivities", 13)]
    public void EveryComponentBuildsAsItsViewWithEveryMemberBound(string package, int viewCount)
    {
        Start(GameOptions);
        BindAll();
        WidgetPackages.Load(package);
        Type[] views = [.. GameAssembly.Code.GetTypes().Where(type => type.Namespace == package && type.IsSubclassOf(typeof(Panel)))];

        Assert.Equal(viewCount, views.Length);
        Assert.All(views, type =>
        {
            using Panel view = (Panel)type.GetMethod("CreateInstance")!.Invoke(null, null)!;
            FieldInfo[] members = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
            Assert.IsType(type, view);
            // Compares in sequence: the public fields must be declared as controllers, then
            // children, then transitions, each in package order. A missing, swapped or additional
            // public field fails here.
            Assert.Equal([.. view.Controllers, .. view.Children, .. view.Transitions], members.Select(member => member.GetValue(view)));
            Assert.Null(view.FindTransition("End"));
            // A view of the full design size counts as a screen, apart from UI_MapLevel. Its Start
            // transition, if there is one, must carry an End label, since no separate End
            // transition may exist.
            bool isScreen = view.Size == WidgetStage.Current.DesignSize && view is not MainInterface.UI_MapLevel;
            if (isScreen && view.FindTransition("Start") is { } start)
                Assert.Contains("End", start.Labels);
        });
    }

    /// <summary>
    /// The steps show one requirement each: no package gives null, a package without its binder
    /// gives a plain panel that fails the cast, and both give the view. Removing the package stops
    /// new views but leaves the existing one usable.
    /// </summary>
    [Scenario]
    public void AViewNeedsItsPackageAndItsBinderAndOutlivesThePackage()
    {
        Start(GameOptions);
        Assert.Null(Common.UI_Options.CreateInstance());

        WidgetPackages.Load("Common");
        Assert.Throws<InvalidCastException>(Common.UI_Options.CreateInstance);

        BindAll();
        Common.UI_Options options = Common.UI_Options.CreateInstance()!;
        WidgetPackages.Remove("Common");
        options.m_bg.m_audio.m_button.Page = 1;

        Assert.Null(Common.UI_Options.CreateInstance());
        Assert.Equal(1, options.m_bg.m_audio.m_button.Page);
    }

    /// <summary>
    /// The listed members must occupy consecutive child indices from the given first one. In
    /// GuideArrow m_arrow08 is child 7 and m_arrow01 is child 14, so the names run against the
    /// indices.
    /// </summary>
    [Scenario]
    [InlineData("MainInterface", "MapContent", 11,
        "m_mission_title m_mission_content m_level_title m_power_text m_reward m_exp m_money m_recommend m_complete_2")]
    [InlineData("Common", "GuideArrow", 7, "m_arrow08 m_arrow07 m_arrow06 m_arrow05 m_arrow04 m_arrow03 m_arrow02 m_arrow01")]
    [InlineData("Common", "PowerPurchasing", 2, "m_power_bg1 m_btn1 m_power_bg2 m_btn2")]
    public void ChildMembersSitAtTheirOwnIndices(string package, string component, int first, string members)
    {
        Start(GameOptions);
        BindAll();
        WidgetPackages.Load(package);
        using Panel view = WidgetPackages.Create(package, component)!;

        Assert.Equal(
            members.Split(' ').Select(name => view.GetType().GetField(name)!.GetValue(view)),
            view.Children.Skip(first).Take(members.Split(' ').Length));
    }

    /// <summary>A loader and a graph can show pictures, but they are other kinds of element than an image.</summary>
    [Scenario]
    [InlineData("image", true)]
    [InlineData("loader", false)]
    [InlineData("graph", false)]
    [InlineData("text", false)]
    [InlineData("list", false)]
    public void AnImageMemberTakesAnImageOnly(string kind, bool binds)
    {
        ContentContext context = new(
        [
            new SourceFile("ui/Probe/package.yaml", "id: probe001"),
            new SourceFile("ui/Probe/Backing.yaml", $"{{id: bg0001, size: [100, 50], children: {{bg: {{is: image}}, shadow: {{is: {kind}}}, bg_title: {{is: image}}}}}}"),
        ]);
        ContentPipeline.Run(context, [new WidgetCompiler()], []);
        // The package must compile for every kind, so that a later exception can only come from
        // creating the view.
        Assert.Empty(context.Errors.Select(error => error.Message));
        Start(GameOptions with { Content = context.Output });
        // The address joins the package id probe001 and the component id bg0001 from the sources
        // above; it has to match them for Backing to be built as UI_LevelBg.
        WidgetPackages.Register<Common.UI_LevelBg>("ui://probe001bg0001");
        WidgetPackages.Load("Probe");

        if (binds)
            Assert.IsType<ImageWidget>(((Common.UI_LevelBg)WidgetPackages.Create("Probe", "Backing")!).m_shadow, exactMatch: true);
        else
            Assert.Throws<InvalidCastException>(() => WidgetPackages.Create("Probe", "Backing"));
    }

    private static void BindAll()
    {
        Common.CommonBinder.BindAll();
        Loading.LoadingBinder.BindAll();
        MainInterface.MainInterfaceBinder.BindAll();
        Battle.BattleBinder.BindAll();
        TimeLimitedActivities.TimeLimitedActivitiesBinder.BindAll();
    }
}
