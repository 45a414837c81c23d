/*
 * Moves a kick's numbers between a table row, the input fields and this component's own values,
 * matching them by name through reflection. Show fills the input fields from a row, ExchangeInput
 * takes the typed text into the values, and StoreIn copies the values into a row. Text that was
 * shown or typed therefore has no effect on a kick or a stored row until ExchangeInput has run.
 */
using System.Reflection;
using kalvo;
using Mirta;

// Each column of the row has a value of its name here, and an input field whose name ends in "_Input".
public sealed partial class WeaponFireAnimationCtrl
{
    /// <summary>All but the id, in the row's order.</summary>
    public static readonly IReadOnlyList<TableColumn> Columns = [.. TableSchema.Of<WeaponFireAnimDefine>().Columns.Skip(1)];

    /// <summary>The kick that the game's constants describe.</summary>
    private static readonly WeaponFireAnimDefine Defaults = new()
    {
        CrosshairScale = GlobalConstans.MirrorScale,
        ScaleTime = GlobalConstans.MirrorScaleTime,
        ScaleTimeRecovery = GlobalConstans.MirrorScaleTimeRecovery,
        MoveTime = GlobalConstans.MirrorMoveTime,
        MoveXMin = GlobalConstans.MirrorMoveX_min,
        MoveXMax = GlobalConstans.MirrorMoveX_max,
        MoveYMin = GlobalConstans.MirrorMoveY_min,
        MoveYMax = GlobalConstans.MirrorMoveY_max,
        MoveBackTime = GlobalConstans.MirrorMoveTimeBack,
        MoveBackXMin = GlobalConstans.MirrorMoveBackX_min,
        MoveBackXMax = GlobalConstans.MirrorMoveBackX_max,
        MoveBackYMin = GlobalConstans.MirrorMoveBackY_min,
        MoveBackYMax = GlobalConstans.MirrorMoveBackY_max,
        MoveZeroRecovery = GlobalConstans.MirrorMoveTimeRecovery,
        RotateTime = GlobalConstans.MirrorRotateTime,
        RotateTimeRecovery = GlobalConstans.MirrorRotateTimeRecovery,
        RotateAngleMin = GlobalConstans.MirrorRotateAngle_min,
        RotateAngleMax = GlobalConstans.MirrorRotateAngle_max,
    };

    /// <summary>
    /// Found by name only, so a column that is renamed or added needs the same change here. They
    /// must stay public, since GetField without flags finds no private field.
    /// </summary>
    public CanvasInputField CrosshairScale_Input = null!, ScaleTime_Input = null!, ScaleTimeRecovery_Input = null!;
    public CanvasInputField MoveTime_Input = null!, MoveXMin_Input = null!, MoveXMax_Input = null!;
    public CanvasInputField MoveYMin_Input = null!, MoveYMax_Input = null!;
    public CanvasInputField MoveBackTime_Input = null!, MoveBackXMin_Input = null!, MoveBackXMax_Input = null!;
    public CanvasInputField MoveBackYMin_Input = null!, MoveBackYMax_Input = null!, MoveZeroRecovery_Input = null!;
    public CanvasInputField RotateTime_Input = null!, RotateTimeRecovery_Input = null!;
    public CanvasInputField RotateAngleMin_Input = null!, RotateAngleMax_Input = null!;

    /// <summary>
    /// These stay at zero until the first ExchangeInput. They must be of type float, as SetValue
    /// gets a boxed float.
    /// </summary>
    public float CrosshairScale, ScaleTime, ScaleTimeRecovery;
    public float MoveTime, MoveXMin, MoveXMax, MoveYMin, MoveYMax;
    public float MoveBackTime, MoveBackXMin, MoveBackXMax, MoveBackYMin, MoveBackYMax, MoveZeroRecovery;
    public float RotateTime, RotateTimeRecovery, RotateAngleMin, RotateAngleMax;

    /// <summary>Takes the values from the input fields, up to the first that holds no number.</summary>
    public void ExchangeInput()
    {
        // Stopping midway undoes nothing: if the third field holds "abc", the first two values are
        // already new and the rest keep what they had.
        foreach (TableColumn column in Columns)
        {
            if (!Numbers.TryParseFloat(InputOf(column).Text, out float value))
                return;
            Member(column).SetValue(this, value);
        }
    }

    /// <summary>
    /// For the column MoveTime, the ending "_Input" leads to MoveTime_Input and no ending to
    /// MoveTime. A name without a field gives null, on which the callers fail.
    /// </summary>
    private static FieldInfo Member(TableColumn column, string ending = "") =>
        typeof(WeaponFireAnimationCtrl).GetField(column.Field.Name + ending)!;

    private CanvasInputField InputOf(TableColumn column) => (CanvasInputField)Member(column, "_Input").GetValue(this)!;

    private void Show(WeaponFireAnimDefine row)
    {
        // The cast unboxes, so each column after the id must be a float. Two decimals are all that
        // survives: 0.333 is shown as 0.33, and that is what a later ExchangeInput takes.
        foreach (TableColumn column in Columns)
            InputOf(column).Text = ((float)column.Field.GetValue(row)!).ToText("0.00");
    }

    private void StoreIn(WeaponFireAnimDefine row)
    {
        foreach (TableColumn column in Columns)
            column.Store(row, Member(column).GetValue(this)!);
    }
}
