/*
 * Runs the strip of three treasure boxes: it fills them from the first treasure's row, folds and
 * unfolds them, and shows a tip for a tapped box. StartStep decides whether the strip appears at
 * all, then sets the folding, the boxes' data and the red sign, in that order. The boxes reach
 * ShowGunTip through the message bus rather than by a reference to this panel. The fold state
 * lives in mIsOpen, and ShowFolding passes it on to the boxes.
 */
using kalvo;

/// <summary>The folding strip of three treasure boxes, with a tip that shows what a box holds.</summary>
public sealed class TreasureController : OlderPanel
{
    public const string TipEvent = "SHOW_GUN_TIP";

    public SceneObject starIcon = null!, crownIcon = null!, gunTips = null!, arrowUp = null!, arrowDown = null!, redSign = null!;
    public CanvasText allNumber = null!, fragmentNum = null!;
    public CanvasButton openBtn = null!;
    public CanvasRect BgTran = null!;
    public TreasureBoxCtrl[] boxArray = [];
    public SceneObject[] gunLevels = [];
    public CanvasImage gunIcon = null!;

    /// <summary>The level list, which an opened box replaces.</summary>
    public SceneObject? gv;

    /// <summary>The strip shows once more primary levels than these are cleared.</summary>
    public int unLockLevel = 9;

    /// <summary>Heights of the background, and of the button's place, when the strip is unfolded and when it is folded.</summary>
    public float openHeight = 510f, closeHeight = 240f, openBtnHeight = -440f, closeBtnHeight = -170f;

    private TreasureBoxDefine? boxData;
    private bool mIsOpen;
    /// <summary>
    /// The tip's own horizontal place, read once at the start, so that a tip follows the tapped box
    /// only up and down.
    /// </summary>
    private float mTipX;

    public void RefreshBoxInfo()
    {
        TreaseureManager treasures = TreaseureManager.Instance;
        treasures.Init();
        boxData = treasures.GetFirstTreasure();
        if (boxData is null)
        {
            SceneObject.SetActive(false);
            return;
        }

        Array.ForEach(boxArray, box => box.InitData(boxData, gv));
        starIcon.SetActive(boxData.exchangeType == 0);
        crownIcon.SetActive(boxData.exchangeType != 0);
        allNumber.Text = $"{treasures.CountFor(boxData)}/{boxData.exchangeCount3}";
    }

    public void RefreshRedSign() => redSign.SetActive(boxArray.Any(box => box.mIsObtain == TreasureBoxCtrl.ObtainState.CanObtain));

    public void OnClickOpenBtn()
    {
        mIsOpen = !mIsOpen;
        BgTran.ExtraSize = new(80f, mIsOpen ? openHeight : closeHeight);
        openBtn.Rect.AnchoredPosition = new(0f, mIsOpen ? openBtnHeight : closeBtnHeight);
        ShowFolding();
        // The strip's red sign stands in for the boxes' signs while they are folded away, so
        // unfolding hides it and folding works it out again.
        if (mIsOpen)
            redSign.SetActive(false);
        else
            RefreshRedSign();
        Mirta.AudioManager.PlayAudio("UI_BUTTON");
    }

    public void ShowGunTip(int gunID, int fragmentCount, Vector3 pos)
    {
        gunTips.SetActive(true);
        gunTips.Transform.LocalPosition = new(mTipX, pos.Y, 0f);
        // boxData is read below only when AddGameMate is on, so only then does a missing row end
        // the method.
        if (ContrastTest.AddGameMate && boxData is null)
            return;
        fragmentNum.Text = $"+{fragmentCount}";
        Show(false, gunLevels);

        // A drop type other than 0 marks equipment, which has an icon but no grade mark; anything
        // else is looked up as a weapon.
        bool isEquipment = ContrastTest.AddGameMate && boxData!.treasureDropType != 0;
        ShowArt(gunIcon, isEquipment ? CardItem.EquipmentIcon(gunID) : WeaponDiagram(gunID));
        if (!isEquipment)
            Show(true, gunLevels.ElementAtOrDefault(Tables.GetWeaponByid(gunID)!.grade));
        // Both kinds share one image, so turn and scale are set for each: -40 degrees at 0.2 for a
        // weapon, 0 degrees at 0.5 for equipment. Setting only one kind would leave it with the
        // other's pose.
        if (ContrastTest.AddGameMate)
            (gunIcon.Transform.LocalEuler, gunIcon.Transform.LocalScale) =
                (new(0f, 0f, isEquipment ? 0f : -40f), new(isEquipment ? 0.5f : 0.2f));
    }

    protected override void CreateStep()
    {
        MessageBus.MarkAsPermanent(TipEvent);
        MessageBus.AddListener<int, int, Vector3>(TipEvent, ShowGunTip);
    }

    protected override void StartStep()
    {
        // With unLockLevel at 9, a highest primary level of 9 still hides the strip and 10 shows
        // it.
        if (!ContrastTest.openTreasureBox || Player.instance.s_primaryMaxLevel <= unLockLevel)
        {
            SceneObject.SetActive(false);
            return;
        }

        openBtn.Clicked += OnClickOpenBtn;
        mTipX = gunTips.Transform.LocalPosition.X;
        // Folding comes first because InitData reads each box's openState, and the red sign comes
        // last because it reads the states that InitData sets.
        ShowFolding();
        RefreshBoxInfo();
        RefreshRedSign();
    }

    protected override void DestroyStep()
    {
        base.DestroyStep();
        MessageBus.RemoveListener<int, int, Vector3>(TipEvent, ShowGunTip);
    }

    private void ShowFolding()
    {
        arrowUp.SetActive(mIsOpen);
        arrowDown.SetActive(!mIsOpen);
        if (!mIsOpen)
            gunTips.SetActive(false);
        // The pattern needs exactly three boxes; with any other number none of them is folded or
        // unfolded.
        if (boxArray is not [var first, var second, var last])
            return;
        first.Hide(!mIsOpen);
        second.Hide(!mIsOpen);
        // The last box stays in view when the strip is folded and loses only its bar, while the
        // first two vanish whole.
        last.HideBar(!mIsOpen);
    }
}
