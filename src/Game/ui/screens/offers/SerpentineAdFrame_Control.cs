/*
 * Shows the front of the shared reward queue as items on fixed places. OnEnter creates the queue,
 * then the items, then their content. A click only sends a pay request; the event
 * BuyOverUpdate_Serpentine leads to PayOver, which marks the first item as claimed and plays the
 * moving animation. Hooks in that animation stop it where the queue ends, and its End hook redraws
 * the items from the shortened queue. Once the queue is empty, the activity is stopped and the
 * screen goes back.
 */
using Mirta.GameData;
using Mirta.Ui;
using TimeLimitedActivities;

/// <summary>A queue of rewards along a winding path. Only the first can be claimed, and the others then move up.</summary>
public sealed class SerpentineAdFrame_Control : UiScreenController
{
    private const int FreeText = 70001;
    private const int TitleText = 200090;
    private const int DescriptionText = 200091;
    private const int ClaimedPage = 0;
    private const int WaitingPage = 1;

    private readonly Subscriptions listeners = new();
    private UI_SerpentineAdComponent[] s_itemArray = [];

    /// <summary>The pages of an item's button.</summary>
    private enum Terms { Free, Advertisement, FreeLater, AdvertisementLater }

    public override UILayer layer => UILayer.Noraml;

    private static DataCentre Centre => DataCentre.Instance;
    private static QueueRewardData Queue => Centre.queueRewardData!;

    private UI_SerpentineAdFrame s_root => (UI_SerpentineAdFrame)p_root;
    private UI_HaggleCountDown s_countDown => s_root.m_countdown;
    private Transition s_overAni => s_root.m_OverAni;
    /// <summary>
    /// The order is that of the path: index 0 holds the reward that can be claimed.
    /// </summary>
    private Panel[] Places => [s_root.m_P01, s_root.m_P02, s_root.m_P03, s_root.m_P04, s_root.m_P05, s_root.m_P06, s_root.m_P07];

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_root.m_backbtn.Clicked.Set(Back);
        s_root.m_title.Text = Global.GetLanguage(TitleText);
        s_root.m_describe.Text = Global.GetLanguage(DescriptionText);
        s_overAni.SetHook("End", UpdateItemContent);
        // Each pass has its own stage variable, so each hook keeps the number it was made with.
        foreach (int stage in Enumerable.Range(0, Places.Length))
            s_overAni.SetHook($"Stage{stage}", () => OverAniStage(stage));
    }

    protected override void OnEnter()
    {
        listeners.Add<string>("UpdateTimer_Serpentine", UpdateTime);
        listeners.Add("BuyOverUpdate_Serpentine", PayOver);
        // The queue has to exist before InitItem, which reads its count to decide how many items
        // to build.
        Centre.CreatQueueRewardData();
        InitItem();
        UpdateItemContent();
    }

    protected override void OnExit() => listeners.Clear();

    protected override void OnEndAniEnd()
    {
        base.OnEndAniEnd();
        // The queue and the items are released only after the closing animation, not in OnExit.
        Centre.ClearQueueRewardData();
        s_itemArray = [];
    }

    private static Panel CreatUIObject(UITag tag) => UiMainController.CreateView(tag);

    private static UI_SerpentineAdComponent CreatItem(Panel parent)
    {
        var item = (UI_SerpentineAdComponent)CreatUIObject(UITag.SerpentineAdComponent);
        parent.AddChild(item);
        item.m_n53.m_free.Text = Global.GetLanguage(FreeText);
        item.m_n53.m_down.Clicked.Set(PayClick);
        return item;
    }

    private static void Show(UI_SerpentineAdComponent item, QueueRewardDataStruct entry, bool isNext)
    {
        item.m_icon.Address = IconOf(entry.rewardData);
        item.m_txt.Text = UITool.AmountText((int)entry.rewardData.count);
        item.m_style.Page = WaitingPage;
        // Only the first item reacts to touch. The later ones have pages of their own, so they
        // still show whether they will cost an advertisement.
        item.m_n53.Touchable = isNext;
        item.m_n53.m_style.Page = (int)(entry.payData.type == Type_Currency.AD
            ? isNext ? Terms.Advertisement : Terms.AdvertisementLater
            : isNext ? Terms.Free : Terms.FreeLater);
    }

    private static string IconOf(Data_Reward reward) => reward.type switch
    {
        Type_Reward.Currency => UITool.GetCurrencyIconByType((Type_Currency)reward.id, UITool.CurrencyIconLevel.Level3),
        Type_Reward.Weapon => UITool.GetWeaponIconURLByWeaponID(reward.id),
        _ => "",
    };

    private static void PayClick() => Queue.PayRequest();

    private static void Back() => UiMainController.Root.BackController();

    /// <summary>
    /// There are at most as many items as places: 5 rewards fill the first five, 9 rewards fill all
    /// seven and the rest wait in the queue.
    /// </summary>
    private void InitItem() => s_itemArray = [.. Places.Take(Queue.rewardCount).Select(CreatItem)];

    private void UpdateItemContent()
    {
        foreach ((int index, UI_SerpentineAdComponent item) in s_itemArray.Index())
        {
            // The items are not rebuilt when the queue shrinks. With 4 items and 3 rewards left,
            // index 3 is hidden and the others take over the entry that has moved to their index.
            item.Visible = index < Queue.rewardCount;
            if (item.Visible)
                Show(item, Queue.GetRewardDataByIndex(index), isNext: index == 0);
        }
    }

    // The claimed page has no button, so nothing more is claimed until the queue has moved up.
    private void PayOver()
    {
        s_overAni.Play();
        s_itemArray[0].m_style.Page = ClaimedPage;
    }

    /// <summary>Each stage moves one item up; the animation is cut short where the queue ends.</summary>
    private void OverAniStage(int stage)
    {
        // With 3 rewards left, stages 0 to 2 pass and stage 3 finishes the animation. Stage 0 gets
        // beyond this test only when the queue is empty, which is why it alone goes on to end the
        // activity.
        if (stage < Queue.rewardCount)
            return;
        s_overAni.Finish();
        if (stage > 0)
            return;
        Centre.StopSerpentine();
        Back();
    }

    private void UpdateTime(string timeLeft) => s_countDown.m_title.Text = timeLeft;
}
