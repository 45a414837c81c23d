/*
 * Works the weapon kick tuner on a copy of the sources: it reads rows into the input fields, plays
 * the kick, and saves the fields as a new or an existing row. Rebuild then shows what reached the
 * files, to be compared with the tables in memory.
 */
using kalvo;

namespace Ridgeline.Tests.Tools;

public sealed class WeaponFireTunerTests : SourceToolTest
{
    private static WeaponFireAnimationCtrl Tuner => SceneObject.FindComponent<WeaponFireAnimationCtrl>()!;

    [Scenario]
    public void TheKickPlaysAndItsValuesAreSavedAsNewRowsThatCanBeReadAgain()
    {
        OpenOnCopy("WeaponFire");
        // The first save makes row last + 1 and the second last + 2.
        int last = Tables.WeaponFireAnim[^1].ID;
        Click(Tuner.defaultBtn.Transform);
        Click(Tuner.saveBtn.Transform);

        Click(Tuner.MoveYMin_Input.Transform);
        InputState.Current.Typed("f");
        Press(Key.F);
        Assert.True(Host.RunUntil(() => Tuner.obj.Transform.LocalPosition.Y >= 79f, 0.2f));
        Host.Run(1f);
        // The kick must leave the object exactly where and as large as it was.
        Assert.Equal((Vector3.Zero, Vector3.One), (Tuner.obj.Transform.LocalPosition, Tuner.obj.Transform.LocalScale));
        Click(Tuner.saveBtn.Transform);
        Tuner.animInput.Text = (last + 1).ToText();
        Click(Tuner.readBtn.Transform);

        // Row last + 1 holds 0, while the fields were last saved with -20, so this text comes from
        // the read.
        Assert.Equal("0.00", Tuner.MoveXMin_Input.Text);
        Assert.Equal([(last + 1, 0f), (last + 2, -20f)], Rebuild().WeaponFireAnim[^2..].Select(row => (row.ID, row.MoveXMin)));
    }

    [Scenario]
    public void SavingARowTakesTheValuesBeforeABadOneAndLeavesThoseLikeItAlone()
    {
        OpenOnCopy("WeaponFire");
        Tuner.animInput.Text = Tables.WeaponFireAnim[0].ID.ToText();
        Click(Tuner.readBtn.Transform);
        Press(Key.F);
        (Tuner.ScaleTime_Input.Text, Tuner.MoveTime_Input.Text, Tuner.MoveXMin_Input.Text) = ("0.75", "-", "-99");
        Press(Key.F);

        Click(Tuner.saveBtn.Transform);

        List<WeaponFireAnimDefine> built = Rebuild().WeaponFireAnim;
        Assert.Equal(0.75f, built[0].ScaleTime);
        // Values are taken in order up to the first that is no number. The "-" in MoveTime
        // therefore keeps out the -99 after it, but not the 0.75 before it.
        Assert.NotEqual(-99f, built[0].MoveXMin);
        Assert.Equal(Json.Write(Tables.WeaponFireAnim), Json.Write(built));
    }
}
