/*
 * Plays the opening of a treasure box and then counts its fragments onto a card. OpenBox decides
 * whether the award is equipment, a weapon or nothing to show, fills the card at once, and waits
 * for the clip before the count. OnComplete starts the fade of the close button, and FrameStep
 * carries it on each frame until it is opaque. A weapon completed by the count opens the model
 * panel through CreateWeapon instead.
 */
using kalvo;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Drawing;

/// <summary>Opens a treasure box and counts its fragments onto a card.</summary>
public sealed class TreasureAwardController : OlderPanel
{
    private const float CardDelay = 0.3f;

    public Art[] boxSp_close = [], boxSp_open = [];
    public CanvasImage boxClose = null!, boxOpen = null!;
    public CanvasButton closeBtn = null!;
    public ClipPlayer anim = null!;
    public CardItem mCardItm = null!;

    private int mGunID;
    private int mCurFragmentNum;
    /// <summary>
    /// Fragments that make a whole piece, read from the equipment or weapon table by OpenBox.
    /// </summary>
    private int mMaxFragmentNum;
    /// <summary>
    /// Counted from 1, so box 1 uses entry 0 of both picture arrays.
    /// </summary>
    private int mBoxIndex;
    private Colour closeColour;
    private TreasureBoxDefine? boxData;

    /// <summary>The close button is fading in.</summary>
    public bool isAlphaUpdate { get; private set; }

    public static TreasureBoxDefine? GetTreasureBoxData(int gunId) => Tables.TreasureBox.Find(row => row.gunID == gunId);

    public static bool CheckBit(int a, int bit) => TreaseureManager.CheckBit(a, bit);

    public static int SetBit(int a, int bit) => TreaseureManager.SetBit(a, bit);

    public static int ClearBit(int a, int bit) => TreaseureManager.ClearBit(a, bit);

    /// <param name="boxIndex">1, 2 or 3.</param>
    public void OpenBox(int gunID, int addFragment, int boxIndex)
    {
        (mGunID, mCurFragmentNum, mBoxIndex) = (gunID, addFragment, boxIndex);
        boxData = ContrastTest.AddGameMate ? GetTreasureBoxData(gunID) : null;
        // With the AddGameMate switch off, the award is taken as a weapon without a box row. With
        // it on, a row is required: a drop type of 0 means a weapon, any other equipment.
        bool hasCard = !ContrastTest.AddGameMate || boxData is not null;
        bool isEquipment = boxData is { treasureDropType: not 0 };
        if (isEquipment)
        {
            mMaxFragmentNum = Tables.GetMateEquipmentByID(gunID)!.maxFragmentCount;
            // The card starts from 0 held, so the bar shows this award alone.
            mCardItm.InitByEquipmentFragment(gunID, 0, addFragment);
        }
        else if (hasCard)
        {
            mMaxFragmentNum = Tables.GetWeaponByid(gunID)!.maxFragmentCount;
            mCardItm.InitByWeaponFragment(gunID, 0, addFragment);
        }

        (boxClose.Art, boxOpen.Art) = (boxSp_close[mBoxIndex - 1], boxSp_open[mBoxIndex - 1]);
        Show(false, boxOpen, closeBtn);
        Mirta.AudioManager.PlayAudio("SE_OPEN_BOX");
        // The box clip's length plus 0.3 seconds passes before the card begins to count.
        After(mirta.Utils.GetAnimationLen(anim, "TreasurePanelAni") + CardDelay, () =>
        {
            Show(false, boxOpen);
            if (!hasCard)
                return;
            // Equipment passes no callback, so completing it does not open the model panel.
            mCardItm.PlayAddAnimation(isEquipment ? null : CreateWeapon);
            // With 20 of 50 weapon fragments the close button fades in; with 50 of 50 it stays
            // hidden and the card's callback opens the model panel.
            if (isEquipment || mCurFragmentNum < mMaxFragmentNum)
                OnComplete();
        });
    }

    /// <summary>Fades the close button in over a second.</summary>
    public void OnComplete()
    {
        // The fade starts from a transparent copy of the button's own colour, set before the
        // button is shown so that it does not flash.
        closeBtn.Image?.Colour = closeColour with { A = 0f };
        Show(true, closeBtn);
        isAlphaUpdate = true;
    }

    public void CreateWeapon() => OpenTemplate("UnPack/ModelShowPanel");

    public void ReloadMap() => OpenTemplate("Prefabs/UI/UIBookMarkPanel");

    public void OnCloseBtnClick() { }

    protected override void CreateStep()
    {
        Get<Canvas>()?.Camera = SceneObject.Find("CameraShop")?.Get<Camera>();
        closeBtn.Clicked += OnCloseBtnClick;
        // Kept before any fade changes the alpha; white stands in when the button has no image.
        closeColour = closeBtn.Image?.Colour ?? Colour.White;
    }

    protected override void FrameStep()
    {
        if (!isAlphaUpdate || closeBtn.Image is not { } image)
            return;
        // Alpha grows by the frame's seconds and is capped: 0.99 plus 0.02 gives 1, which also
        // ends the fade.
        float alpha = Math.Min(image.Colour.A + Clock.Delta, 1f);
        image.Colour = image.Colour with { A = alpha };
        isAlphaUpdate = alpha < 1f;
    }
}
