/*
 * Lets a designer try out kicks of the crosshair and keep them in the table. StartStep loads the
 * tables and creates the sight that is animated. Reading a row or the defaults only fills the
 * input fields; releasing F takes them over and plays them through WeaponFire and Recover. Saving
 * stores the values in a new or existing row, then hands the whole table to ConfigEditor.
 */
using kalvo;
using Ridgeline.Engine.Tweens;

/// <summary>Tunes the crosshair's kick. F plays the values typed in, and a save keeps those that were last played.</summary>
public sealed partial class WeaponFireAnimationCtrl : Component
{
    public CanvasButton saveBtn = null!, readBtn = null!, defaultBtn = null!;
    public CanvasInputField animInput = null!;

    /// <summary>Shows the ids that the build handed out, which no source tells.</summary>
    public CanvasText idList = null!;

    public Template mirrorTemplate = null!;
    /// <summary>
    /// The row last read. A failed read leaves it, and saving goes by the id in animInput instead.
    /// </summary>
    public WeaponFireAnimDefine? fireAnimData;
    public SceneObject obj = null!;

    private static TableData Tables => DataManager.Instance.csvData;

    public void WeaponFire()
    {
        Transform sight = obj.Transform;
        // The scale runs its own course beside the movement, so the two may end at different
        // times.
        sight.TweenScale(new(CrosshairScale), ScaleTime).OnComplete(() => sight.TweenScale(Vector3.One, ScaleTimeRecovery));

        Vector3 jump = new(Chance.Range(MoveXMin, MoveXMax), Chance.Range(MoveYMin, MoveYMax), 0f);
        // A position measured from the rest point, not from the jump. With times of 0.05, 0.1 and
        // 0.2, the sight is back at rest after 0.35.
        Vector3 back = new(Chance.Range(MoveBackXMin, MoveBackXMax), Chance.Range(MoveBackYMin, MoveBackYMax), 0f);
        sight.TweenLocalPosition(jump, MoveTime).OnComplete(() => Recover(sight, back));
    }

    public void OnClickReadBtn()
    {
        if (!Numbers.TryParseInt(animInput.Text, out int id) || Tables.GetWeaponFireAnimByID(id) is not { } row)
            return;
        fireAnimData = row;
        Show(row);
    }

    public void OnClickDefaultBtn() => Show(Defaults);

    public void OnClickSaveBtn()
    {
        // No id means a new row. An id that no row has stores nothing, but the table is still
        // written.
        if ((animInput.Text.Length == 0 ? AddRow() : Tables.GetWeaponFireAnimByID(Numbers.ParseInt(animInput.Text))) is { } row)
            StoreIn(row);
        ConfigEditor.ModifyWeaponFireAnimData2Excel(Tables.WeaponFireAnim);
    }

    protected override void CreateStep()
    {
        saveBtn.Clicked += OnClickSaveBtn;
        readBtn.Clicked += OnClickReadBtn;
        defaultBtn.Clicked += OnClickDefaultBtn;
    }

    protected override void StartStep()
    {
        // Must come first, since ListIds reads the tables.
        DataManager.Instance.InitData();
        ListIds();
        obj = mirrorTemplate.Instantiate(Transform);
        // Anchors at both corners with no extra size stretch the sight over its whole parent.
        CanvasRect rect = obj.Require<CanvasRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.ExtraSize, rect.AnchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
    }

    protected override void FrameStep()
    {
        if (!InputState.Current.WentUp(Key.F))
            return;
        ExchangeInput();
        WeaponFire();
    }

    private void Recover(Transform sight, Vector3 back)
    {
        // The tilt below starts together with this move back, not after it.
        sight.TweenLocalPosition(back, MoveBackTime).OnComplete(() => sight.TweenLocalPosition(Vector3.Zero, MoveZeroRecovery));
        Vector3 tilt = new(0f, 0f, Chance.Range(RotateAngleMin, RotateAngleMax));
        sight.TweenLocalEuler(tilt, RotateTime).OnComplete(() => sight.TweenLocalEuler(Vector3.Zero, RotateTimeRecovery));
    }

    private WeaponFireAnimDefine AddRow()
    {
        // One above the highest id: 3 and 7 give 8, and an empty table gives 1, because
        // DefaultIfEmpty supplies a 0.
        WeaponFireAnimDefine row = new() { ID = Tables.WeaponFireAnim.Select(each => each.ID).DefaultIfEmpty().Max() + 1 };
        Tables.Add(TableSchema.Of<WeaponFireAnimDefine>(), row);
        ListIds();
        return row;
    }

    private void ListIds() => idList.Text = string.Join(", ", Tables.WeaponFireAnim.Select(row => row.ID.ToText()));
}
