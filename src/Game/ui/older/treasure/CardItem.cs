/*
 * Draws one award as a card in one of two forms, chosen by the Init method that is called. Weapon
 * and equipment fragments go through ShowFragments, which sets the counts behind the bar; level
 * items, gold and talent points go through ShowAmount, which hides the progress text and turns the
 * card green at once. PlayAddAnimation later runs the bar from preCount to targetCount, and
 * OnAddCount moves both on when the award grows. The card turns green when the piece is complete.
 */
using kalvo;
using Ridgeline.Engine.Drawing;
using Ridgeline.Engine.Tweens;

/// <summary>The card of one award: fragments with a bar toward the whole piece, or a plain amount.</summary>
public sealed class CardItem : OlderPanel
{
    private const float CountSeconds = 0.1f;

    private static readonly Colour Blue = Colour.FromBytes(146, 215, 255);
    private static readonly Colour Green = Colour.FromBytes(116, 248, 169);

    public CanvasImage levelImg = null!, gunIcon = null!, goldIcon = null!, equipmentIcon = null!, talentPointIocn = null!, bgImg = null!;
    public Art[] mLvSprites = [];
    public Art? bgGreen;
    public CanvasText textName = null!, textProgress = null!, goldCountText = null!, textCount = null!;
    public SceneObject goProgressBlue = null!, goPressGreen = null!, itemBg = null!;
    public CanvasSlider mSlider = null!;

    /// <summary>
    /// Where the next bar animation starts; targetCount is where it ends.
    /// </summary>
    private int preCount;
    private int targetCount;
    /// <summary>
    /// The whole amount awarded so far, against which OnAddCount measures the growth.
    /// </summary>
    private int mAddCount;
    /// <summary>
    /// Set by ShowAmount alone; it makes OnAddCount write to the other text and skip the bar.
    /// </summary>
    private bool isNotFragment;

    public int maxCount { get; private set; }

    public static Art? EquipmentIcon(int equipmentId) =>
        Asset.Find<Art>("SpriteAtlas/MateIcon/" + Tables.GetMateEquipmentByID(equipmentId)?.iconName);

    public void InitByWeaponFragment(int weaponId, int preCount, int addCount)
    {
        // A grade outside the array gives no picture instead of an exception.
        WeaponDefine row = Tables.GetWeaponByid(weaponId)!;
        (levelImg.Art, textName.Text) = (mLvSprites.ElementAtOrDefault(row.grade), row.name);
        ShowArt(gunIcon, WeaponDiagram(weaponId));
        Show(true, levelImg, gunIcon);
        ShowFragments(row.maxFragmentCount, preCount, addCount);
    }

    public void InitByEquipmentFragment(int equipmentId, int preCount, int addCount)
    {
        MateEquipmentDefine row = Tables.GetMateEquipmentByID(equipmentId)!;
        // A name that parses as a number is a text id and is looked up in the current language;
        // any other name is shown as written.
        textName.Text = Numbers.TryParseInt(row.name, out int textId) ? Global.GetLanguage(textId) : row.name;
        ShowArt(equipmentIcon, EquipmentIcon(equipmentId));
        Show(true, equipmentIcon);
        ShowFragments(row.maxFragmentCount, Scalar.Clamp(preCount, 0, row.maxFragmentCount), addCount);
    }

    public void InitByLevelItem(int addCount)
    {
        itemBg.SetActive(true);
        // The icon's picture and the name text are reused as they stand, so both have to be set
        // before this call.
        equipmentIcon.UseArtSize();
        ShowAmount(equipmentIcon, textName.Text, addCount);
    }

    public void InitByGold(int addCount) => ShowAmount(goldIcon, "Glod", addCount);

    public void InitByTalentPoint(int addCount) => ShowAmount(talentPointIocn, "TalentPoint", addCount);

    /// <param name="addCount">The new amount in all; a smaller one than before is ignored.</param>
    public void OnAddCount(int addCount)
    {
        // Beyond this check the old target becomes the new start. With 10 held and 5 added the
        // target is 15; a call with 8 then counts from 15 to 18 and shows x8.
        if (addCount <= mAddCount)
            return;
        (preCount, targetCount, mAddCount) = (targetCount, targetCount + addCount - mAddCount, addCount);
        (isNotFragment ? goldCountText : textCount).Text = "x" + addCount.ToText();
        if (!isNotFragment)
            PlayAddAnimation(null);
    }

    /// <param name="callback">Runs only when this count completes the piece.</param>
    public void PlayAddAnimation(Action? callback)
    {
        // The piece was full before this award, so the card goes straight to its complete state
        // and the callback is not run.
        if (preCount >= maxCount)
        {
            ShowProgress(maxCount);
            ShowComplete();
            return;
        }

        Tween.Value(preCount, targetCount, CountSeconds, ShowProgress, SceneObject).OnComplete(() =>
        {
            // ShowFragments caps the target, so 45 held plus 10 added of 50 ends at exactly 50 and
            // counts as complete.
            if (targetCount != maxCount)
                return;
            ShowComplete();
            callback?.Invoke();
        });
    }

    protected override void CreateStep()
    {
        // The pictures start hidden, so the Init methods need only show the ones they use.
        Show(false, itemBg, goPressGreen);
        Show(false, levelImg, gunIcon, goldIcon, equipmentIcon, talentPointIocn, goldCountText);
        textName.Colour = Blue;
    }

    private void ShowFragments(int max, int held, int added)
    {
        (maxCount, mAddCount, preCount, targetCount) = (max, added, Scalar.Clamp(held, 0, max), Scalar.Clamp(held + added, 0, max));
        // The label shows the full award even when the bar is capped: with 45 of 50 held and 10
        // added, it reads x10 while the bar gains 5.
        textCount.Text = "x" + added.ToText();
        ShowProgress(preCount);
    }

    private void ShowAmount(CanvasImage icon, string name, int amount)
    {
        (isNotFragment, mAddCount, textName.Text, goldCountText.Text) = (true, amount, name, "x" + amount.ToText());
        Show(false, textProgress, textCount);
        Show(true, icon, goldCountText);
        goProgressBlue.SetActive(false);
        TurnGreen();
    }

    /// <summary>
    /// The tween passes fractional counts: at 12.4 of 50 the text reads 12/50 while the slider
    /// follows the exact value.
    /// </summary>
    private void ShowProgress(float count) =>
        (textProgress.Text, mSlider.Value) = ($"{MathF.Round(count)}/{maxCount}", Scalar.Fraction(0f, maxCount, count));

    private void ShowComplete()
    {
        goPressGreen.SetActive(true);
        TurnGreen();
    }

    private void TurnGreen() => (bgImg.Art, textName.Colour) = (bgGreen, Green);
}
