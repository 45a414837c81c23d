/*
 * Holds the page index of a panel and makes the panel update its driven properties on each
 * accepted assignment.
 */
namespace Ridgeline.Engine.Widgets;

/// <summary>A state of a component, whose pages show, hide and restyle the component's members.</summary>
public sealed class PageController
{
    private readonly Panel owner;

    internal PageController(Panel owner, string name, IReadOnlyList<string> pages) => (this.owner, Name, Pages) = (owner, name, pages);

    public string Name { get; }
    public IReadOnlyList<string> Pages { get; }

    public int Page
    {
        get;
        set
        {
            // Comes before the range check, so a disposed owner ignores even an invalid page.
            if (owner.IsDisposed)
                return;
            if (value < 0 || value >= Pages.Count)
                throw new ArgumentOutOfRangeException(nameof(value), $"The controller '{Name}' of {owner} has no page {value}.");
            // Assigning the current page again also runs the update.
            field = value;
            owner.UpdateDrivenProperties();
        }
    }
}
