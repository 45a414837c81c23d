/// <summary>Drives a list that has views only for the items in view, and keeps one of its items selected.</summary>
public abstract class VirtualListBase<T> where T : class
{
    protected VirtualListBase(ListWidget list)
    {
        p_List = list;
        // The callbacks reach overrides that may use init properties, which are assigned only
        // after this constructor returns, so they must not run earlier.
        list.MakeVirtual((index, view) => OnRenderItem(index, GetItem(index, view)), GetListItemResource);
    }

    public int selectIndex => s_selectIndex;
    public bool isEnter { get; private set; }

    protected ListWidget p_List { get; }
    protected int s_selectIndex { get; private set; }

    public void OnEnter(int count, int index)
    {
        p_List.Count = count;
        // Runs after the count is set, so that the index exists. The reset is forced because
        // s_selectIndex outlives OnExit, and the same index would otherwise be taken as already
        // selected.
        ResetListSelectIndex(index);
        isEnter = true;
    }

    public void OnExit()
    {
        p_List.Count = 0;
        OnOnExit();
    }

    /// <param name="isReset">Announces the selection even if the item is selected already.</param>
    public void SetSelectIndex(int index, T? newBtn, bool isReset)
    {
        if (!isReset && index == s_selectIndex)
            return;
        // An item out of view has nothing to repaint here. On a reset to the same index, the item
        // is deselected and then selected again.
        if (ItemInView(s_selectIndex) is { } previous)
            OnObjChange(s_selectIndex, previous, isSelect: false);
        s_selectIndex = index;
        // Without a view the index still moves, but OnObjChange is not called for it.
        if (newBtn is not null)
            OnObjChange(index, newBtn, isSelect: true);
    }

    public void ResetListSelectIndex(int selectIndex)
    {
        // Scrolling comes first, because ItemInView finds an item only while it has a view.
        p_List.ScrollToView(selectIndex);
        SetSelectIndex(selectIndex, ItemInView(selectIndex), isReset: true);
    }

    public void RefreshVirtualList() => p_List.Refresh();

    public void ScrollToViewAni(int selectIndex) => p_List.ScrollToView(selectIndex, animate: true);

    protected T? ItemInView(int index) => p_List.ItemAt(index) is { } view ? GetItem(index, view) : null;

    /// <summary>The address of the item's component.</summary>
    protected abstract string GetListItemResource(int index);

    protected abstract T GetItem(int index, Panel view);

    protected abstract void OnRenderItem(int index, T item);

    protected abstract void OnObjChange(int index, T item, bool isSelect);

    protected virtual void OnOnExit()
    {
    }
}
