/// <summary>The description of a buff slot; a click anywhere closes it.</summary>
public sealed class ItemTipsController : OlderPanel
{
    public CanvasButton maskBtn = null!;

    private ItemBuffController? mItemBuff;

    /// <summary>
    /// If the template gives no instance or lacks the controller, the chain stops quietly and no
    /// slot is attached.
    /// </summary>
    public static void ShowItemTips(Transform? parentTrans, Vector3 pos, ItemBuffController itemBuff) =>
        mirta.Utils.CreateInstanceWithName("UnPack/Dungeon/ItemTips", parentTrans, pos)?.Get<ItemTipsController>()?.SetItemDesc(itemBuff);

    public void SetItemDesc(ItemBuffController itemBuff) => mItemBuff = itemBuff;

    public void OnclickClose()
    {
        // The slot may have been destroyed while its description was open, so it is checked before
        // its button is enabled again.
        mItemBuff.IfAlive()?.itemBtn?.Interactable = true;
        CloseUI();
    }

    protected override void StartStep() => maskBtn.Clicked += OnclickClose;
}
