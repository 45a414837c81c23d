namespace Ridgeline.Engine.Widgets;

// A virtual list has children only for the items in view. All its items take the room of the first.
public sealed partial class ListWidget
{
    private Func<int, string>? provider;
    private Action<int, Panel>? renderer;
    private float itemLength;

    /// <summary>The index of the item that the first child shows.</summary>
    private int firstShown;

    public bool IsVirtual => renderer is not null;

    /// <summary>Setting it, which only a virtual list allows, fills the items in view before the call returns.</summary>
    public int Count
    {
        get => IsVirtual ? field : Children.Count;
        set
        {
            if (!IsVirtual)
                throw new InvalidOperationException($"{this} is not a virtual list.");
            if (IsDisposed)
                return;
            field = value;
            if (value > 0)
                itemLength = Along(Resolve(provider?.Invoke(0)).Size);
            Refresh();
        }
    }

    /// <summary>The index of the first item that shows at least in part.</summary>
    public int FirstInView => Count == 0 ? 0 : Math.Min((int)((offset + Gap + Slack) / Stride), Count - 1);

    private float Stride => (IsPaged ? ViewLength : IsVirtual || Children.Count == 0 ? itemLength : Along(Children[0].Size)) + Gap;

    /// <param name="render">Fills the view of the item at an index. The view may have shown another item before.</param>
    /// <param name="provide">Gives the address of the component for the item at an index.</param>
    public void MakeVirtual(Action<int, Panel> render, Func<int, string>? provide = null)
    {
        ReturnAllToPool();
        (renderer, provider, Scrolls) = (render, provide, true);
    }

    /// <summary>The view of an item, or null while it is out of view.</summary>
    public Panel? ItemAt(int index) => Children.ElementAtOrDefault(index - firstShown) as Panel;

    /// <summary>Fills the items in view again. Each keeps its view if that is still of the right component.</summary>
    public void Refresh()
    {
        // The pool hands out what it got last, and gets the last item first.
        if (IsVirtual)
            ReturnAllToPool();
    }

    private void UpdateItemsInView()
    {
        int first = FirstInView;
        int end = Count == 0 ? 0 : Math.Min((int)MathF.Ceiling((offset + ViewLength - Slack) / Stride), Count);
        if (first == firstShown && end - first == Children.Count)
            return;

        Dictionary<int, Panel> kept = ReleaseAllOutside(first, end);
        firstShown = first;
        for (int index = first; index < end; index++)
            AddChild(kept.GetValueOrDefault(index) ?? TakeFromPool(provider?.Invoke(index)));
        for (int index = first; index < end && !IsDisposed; index++)
        {
            if (!kept.ContainsKey(index) && ItemAt(index) is { } view)
                renderer!(index, view);
        }
    }

    private Dictionary<int, Panel> ReleaseAllOutside(int first, int end)
    {
        Dictionary<int, Panel> kept = [];
        for (int index = firstShown + Children.Count - 1; index >= firstShown; index--)
        {
            if (index >= first && index < end)
                kept[index] = ItemAt(index)!;
            else
                ReturnToPool(ItemAt(index)!);
        }

        return kept;
    }
}
