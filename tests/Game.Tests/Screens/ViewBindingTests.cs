using System.Reflection;
using Ridgeline.Engine.Widgets;

namespace Ridgeline.Tests.Screens;

public sealed class ViewBindingTests : GameTest
{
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
            Assert.Equal([.. view.Controllers, .. view.Children, .. view.Transitions], members.Select(member => member.GetValue(view)));
            Assert.Null(view.FindTransition("End"));
            bool isScreen = view.Size == WidgetStage.Current.DesignSize && view is not MainInterface.UI_MapLevel;
            if (isScreen && view.FindTransition("Start") is { } start)
                Assert.Contains("End", start.Labels);
        });
    }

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

    private static void BindAll()
    {
        Common.CommonBinder.BindAll();
        Loading.LoadingBinder.BindAll();
        MainInterface.MainInterfaceBinder.BindAll();
        Battle.BattleBinder.BindAll();
        TimeLimitedActivities.TimeLimitedActivitiesBinder.BindAll();
    }
}
