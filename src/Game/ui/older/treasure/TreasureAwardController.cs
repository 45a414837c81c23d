using kalvo;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Drawing;
using Ridgeline.Engine.Tweens;

/// <summary>Opens a treasure box and counts its fragments onto a card.</summary>
public sealed class TreasureAwardController : OlderPanel
{
    private const float CardDelay = 0.3f;

    public Art[] boxSp_close = [], boxSp_open = [];
    public CanvasImage boxClose = null!, boxOpen = null!;
    public CanvasButton closeBtn = null!;
    public ClipPlayer anim = null!;
    public CardItem mCardItm = null!;

    public static TreasureBoxDefine? GetTreasureBoxData(int gunId) => Tables.TreasureBox.Find(row => row.gunID == gunId);

    /// <param name="boxIndex">1, 2 or 3.</param>
    public void OpenBox(int gunID, int addFragment, int boxIndex)
    {
        bool isEquipment = ContrastTest.AddGameMate && GetTreasureBoxData(gunID) is { treasureDropType: not 0 };
        if (isEquipment)
            mCardItm.InitByEquipmentFragment(gunID, 0, addFragment);
        else
            mCardItm.InitByWeaponFragment(gunID, 0, addFragment);

        (boxClose.Art, boxOpen.Art) = (boxSp_close[boxIndex - 1], boxSp_open[boxIndex - 1]);
        Show(false, boxOpen, closeBtn);
        Mirta.AudioManager.PlayAudio("SE_OPEN_BOX");
        After(mirta.Utils.GetAnimationLen(anim, "TreasurePanelAni") + CardDelay, () =>
        {
            Show(false, boxOpen);
            mCardItm.PlayAddAnimation(isEquipment ? null : CreateWeapon);
            if (isEquipment || addFragment < mCardItm.maxCount)
                OnComplete();
        });
    }

    /// <summary>Fades the close button in over a second.</summary>
    public void OnComplete()
    {
        CanvasImage image = closeBtn.Image!;
        image.Colour = image.Colour with { A = 0f };
        Show(true, closeBtn);
        Tween.Value(0f, 1f, 1f, alpha => image.Colour = image.Colour with { A = alpha }, SceneObject);
    }

    public void CreateWeapon() => OpenTemplate("UnPack/ModelShowPanel");

    public void ReloadMap() => OpenTemplate("Prefabs/UI/UIBookMarkPanel");

    protected override void CreateStep() => Get<Canvas>()?.Camera = SceneObject.Find("CameraShop")?.Get<Camera>();
}
