namespace Ridgeline.Engine.Widgets;

/// <summary>A component that takes touches and sounds when clicked. A controller named "button" follows its state.</summary>
public class Button : Panel
{
    public const string StateController = "button";

    private PageController? state;

    public Button() => IsSolid = true;

    private enum State { Up, Hover, Pressed, Disabled }

    /// <summary>The text of its child "title".</summary>
    public string Title
    {
        get => (FindChild("title") as TextWidget)?.Text ?? "";
        set => (FindChild("title") as TextWidget)?.Text = value;
    }

    private protected override void OnBuilt(DataNode construction)
    {
        state = FindController(StateController);
        if (state is not null && state.Pages.Count != Enum.GetValues<State>().Length)
            throw construction.Error($"a button's controller '{StateController}' has the pages up, hover, pressed and disabled");
    }

    private protected override void OnStateChanged()
    {
        state?.Page = (int)(Greyed ? State.Disabled : IsPressed ? State.Pressed : IsHovered ? State.Hover : State.Up);
        base.OnStateChanged();
    }
}
