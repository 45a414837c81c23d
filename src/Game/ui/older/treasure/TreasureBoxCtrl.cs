/*
 * Shows one treasure box as out of reach or ready to claim, by setting the player's count against
 * the box's threshold, and acts on a tap. InitData takes the threshold, the state and the bar from
 * the treasure's row. Hide and HideBar fold or unfold the box and keep the choice in openState,
 * which InitData reads back for the bar. A tap on a box out of reach broadcasts the tip event that
 * TreasureController listens for, while a tap on a ready one opens the award panel and destroys
 * the level list.
 */
using kalvo;

/// <summary>One of a row's three boxes, with the bar that leads to it from the box before.</summary>
public sealed class TreasureBoxCtrl : OlderPanel
{
    /// <summary>1, 2 or 3.</summary>
    public int index;

    public CanvasImage bar = null!;
    public SceneObject barBg = null!, canGet = null!, noGet = null!, getDone = null!, star = null!, crown = null!, redSign = null!;
    public CanvasText number = null!;
    public CanvasButton btn = null!;

    private int mGunID;
    private int mFragmentNum;
    private bool openState;
    private SceneObject? mGv;

    public enum ObtainState { NoObtain, CanObtain, Obtained }

    public ObtainState mIsObtain { get; private set; }

    /// <summary>Bit number <paramref name="bit"/> of <paramref name="a"/>, the other way round from the soldiers' helper.</summary>
    public static bool CheckBit(int a, int bit) => TreaseureManager.CheckBit(a, bit);

    public ObtainState BoxObtainState() => mIsObtain;

    public void InitData(TreasureBoxDefine? data, SceneObject? gv)
    {
        if (data is null)
            return;
        (int mCostNum, int mPreCostNum, int fragments) = index switch
        {
            1 => (data.exchangeCount1, data.oldexchanageCount, data.fragmentCount1),
            2 => (data.exchangeCount2, data.exchangeCount1, data.fragmentCount2),
            _ => (data.exchangeCount3, data.exchangeCount2, data.fragmentCount3),
        };
        int count = TreaseureManager.Instance.CountFor(data);
        (mGunID, mGv, mFragmentNum) = (data.gunID, gv, fragments);
        // Reaching the threshold exactly is enough: if it is 20, a count of 19 gives NoObtain and
        // 20 gives CanObtain.
        mIsObtain = count < mCostNum ? ObtainState.NoObtain : ObtainState.CanObtain;

        number.Text = mCostNum.ToText();
        // The bar measures only the stretch since the previous box, so with thresholds 10 and 20 a
        // count of 15 is halfway.
        bar.Amount = Scalar.Fraction(mPreCostNum, mCostNum, count);
        star.SetActive(data.exchangeType == 0);
        crown.SetActive(data.exchangeType != 0);
        getDone.SetActive(false);
        noGet.SetActive(count < mCostNum);
        Show(count >= mCostNum, canGet, redSign);
        Show(openState, bar);
    }

    public void Hide(bool flag)
    {
        SceneObject.SetActive(!flag);
        Unfold(!flag);
    }

    public void HideBar(bool flag)
    {
        barBg.SetActive(!flag);
        Unfold(!flag);
    }

    public void OnBtnClick()
    {
        // mGunID stays 0 until InitData has been given a row, and the level list must still be
        // alive because a claim destroys it.
        if (mGunID == 0 || !mGv.IsAlive())
            return;
        if (mIsObtain != ObtainState.CanObtain)
        {
            MessageBus.Broadcast(TreasureController.TipEvent, mGunID, mFragmentNum, Transform.LocalPosition);
            return;
        }

        OpenTemplate("UnPack/TreasureCanvas")?.Require<TreasureAwardController>().OpenBox(mGunID, mFragmentNum, index);
        Global.currLevel = 0;
        mGv.Destroy();
    }

    protected override void StartStep() => btn.Clicked += OnBtnClick;

    private void Unfold(bool open)
    {
        openState = open;
        Show(open, bar);
        // Only unfolding sets the red sign again from the state.
        if (open)
            redSign.SetActive(mIsObtain == ObtainState.CanObtain);
    }
}
