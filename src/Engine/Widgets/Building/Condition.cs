/*
 * Compiles the text of a condition into a function that can be asked again and again. Read splits
 * it into terms, ReadTerm turns each into a test, and the tests are chained so that all must hold.
 * Names are resolved once, while reading, so a wrong controller or page fails then and not when
 * the test runs.
 */
namespace Ridgeline.Engine.Widgets;

/// <summary>
/// Reads when something holds for a component: "hover", "pressed", "disabled", or a controller's name followed by any of its
/// pages. Several are joined by "and".
/// </summary>
internal static class Condition
{
    public static Func<bool> Read(Panel component, DataNode node) => node.Text.Split(" and ")
        .Select(term => ReadTerm(component, term.Split(' '), node))
        .Aggregate((first, second) => () => first() && second());

    private static PageController ControllerOf(Panel component, string name, DataNode where) =>
        component.FindController(name) ?? throw where.Error($"there is no controller '{name}'");

    /// <summary>By name or by number.</summary>
    public static int PageOf(PageController controller, string page, DataNode where)
    {
        // A number counts from 0 and is tried before the names. An unknown name gives -1, which
        // the range check refuses along with numbers that are too large.
        int index = Numbers.TryParseInt(page, out int number) ? number : controller.Pages.ToList().IndexOf(page);
        return index >= 0 && index < controller.Pages.Count ? index : throw where.Error($"'{controller.Name}' has no page '{page}'");
    }

    /// <summary>
    /// For "tab 1 2" the controller is tab and the pages are 1 and 2. A controller without a page
    /// matches no case and is an error.
    /// </summary>
    private static Func<bool> ReadTerm(Panel component, string[] words, DataNode where) => words switch
    {
        ["hover"] => () => component.IsHovered,
        ["pressed"] => () => component.IsPressed,
        ["disabled"] => () => component.Greyed,
        [var name, _, ..] => OnAnyPage(ControllerOf(component, name, where), words[1..], where),
        _ => throw where.Error("expected hover, pressed, disabled, or a controller and its pages"),
    };

    private static Func<bool> OnAnyPage(PageController controller, string[] names, DataNode where)
    {
        int[] pages = [.. names.Select(name => PageOf(controller, name, where))];
        return () => pages.Contains(controller.Page);
    }
}
