using kalvo;

/// <summary>The folding strip of three treasure boxes, with a tip that shows what a box holds.</summary>
public sealed class TreasureController : OlderPanel
{
    public const string TipEvent = "SHOW_GUN_TIP";

    private const int ShownAfterLevel = 9;

    public SceneObject starIcon = null!, crownIcon = null!, gunTips = null!, arrowUp = null!, arrowDown = null!, redSign = null!;
    public CanvasText allNumber = null!, fragmentNum = null!;
    public CanvasButton openBtn = null!;
    public CanvasRect BgTran = null!;
    public TreasureBoxCtrl[] boxArray = [];
    public SceneObject[] gunLevels = [];
    public CanvasImage gunIcon = null!;

    /// <summary>The level list, which an opened box replaces.</summary>
    public SceneObject? gv;

    private TreasureBoxDefine? boxData;
    private bool mIsOpen;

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
        BgTran.ExtraSize = new(80f, mIsOpen ? 510f : 240f);
        openBtn.Rect.AnchoredPosition = new(0f, mIsOpen ? -440f : -170f);
        ShowFolding();
        if (mIsOpen)
            redSign.SetActive(false);
        else
            RefreshRedSign();
        Mirta.AudioManager.PlayAudio("UI_BUTTON");
    }

    public void ShowGunTip(int gunID, int fragmentCount, Vector3 pos)
    {
        gunTips.SetActive(true);
        gunTips.Transform.LocalPosition = new(gunTips.Transform.LocalPosition.X, pos.Y, 0f);
        if (ContrastTest.AddGameMate && boxData is null)
            return;
        fragmentNum.Text = $"+{fragmentCount}";
        Show(false, gunLevels);

        bool isEquipment = ContrastTest.AddGameMate && boxData!.treasureDropType != 0;
        ShowArt(gunIcon, isEquipment ? CardItem.EquipmentIcon(gunID) : WeaponDiagram(gunID));
        if (!isEquipment)
            Show(true, gunLevels.ElementAtOrDefault(Tables.GetWeaponByid(gunID)!.grade));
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
        if (!ContrastTest.openTreasureBox || Player.instance.s_primaryMaxLevel <= ShownAfterLevel)
        {
            SceneObject.SetActive(false);
            return;
        }

        openBtn.Clicked += OnClickOpenBtn;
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
        if (boxArray is not [var first, var second, var last])
            return;
        first.Hide(!mIsOpen);
        second.Hide(!mIsOpen);
        last.HideBar(!mIsOpen);
    }
}
