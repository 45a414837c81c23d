/*
 * Shows one item's icon and level in a slot and opens its description on a click. InitData
 * supplies the item id without which OnClickBtn does nothing. The click hands this slot to
 * ItemTipsController, whose OnclickClose makes the button clickable again.
 */
using Ridgeline.Engine.Drawing;
using Ridgeline.Engine.Tweens;

/// <summary>The slot of one item's buff. A click opens its description, and the slot rests until that is closed.</summary>
public sealed class ItemBuffController : OlderPanel
{
    public CanvasImage itemIcon = null!;
    public SceneObject level1 = null!, level2 = null!;
    public CanvasButton? itemBtn;
    public Vector3 mTipsOffset_v = new(100f, -80f, 0f);
    public Vector3 mTipsOffset_h = new(160f, -80f, 0f);

    private int mItemId;

    public void InitData(int itemId, string icon, int level, bool showEffect)
    {
        // An empty icon name leaves the slot wholly unchanged, including the item id of an earlier
        // call.
        if (icon.Length == 0)
            return;
        mItemId = itemId;
        if (Asset.Find<Art>("UI/ItemIconAtlas/" + icon) is { } art)
        {
            itemIcon.Art = art;
            Show(true, itemIcon);
            if (showEffect)
                itemIcon.Transform.TweenScale(new(1.2f), 0.3f).ThereAndBack();
        }

        // Other levels keep the present marks: after level 2, a call with level 3 still shows
        // level2.
        if (level is not (1 or 2))
            return;
        level1.SetActive(level == 1);
        level2.SetActive(level == 2);
    }

    public void OnClickBtn()
    {
        if (mItemId <= 0 || Transform.Parent is not { } row)
            return;
        Vector3 offset = UIManager.isHorizontalVersion ? mTipsOffset_h : mTipsOffset_v;
        // The description hangs from the row's parent, so the row's height is added: offset (100,
        // -80), slot (50, 0) and row height 200 give (150, 120).
        ItemTipsController.ShowItemTips(row.Parent, offset + Transform.LocalPosition + Vector3.Up * row.LocalPosition.Y, this);
        itemBtn?.Interactable = false;
    }

    protected override void CreateStep()
    {
        itemBtn?.Clicked += OnClickBtn;
        Show(false, level1, level2);
    }
}
