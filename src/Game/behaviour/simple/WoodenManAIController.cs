/*
 * Runs a pop-up target that waits for the level to begin before it stands up. Init places it and
 * may plan a slide, and FrameStep then plays the stand-up clip once and moves the target on each
 * frame while isMove is set. A hit or a death interrupts the slide through the shared cor task,
 * which is the pending call that sets isMove again. Init needs targetObj to be set beforehand.
 */
using Ridgeline.Engine.Animation;

/// <summary>A target of the pistol range: stands up, perhaps slides along its lane, flinches and drops.</summary>
public sealed class WoodenManAIController : Prop
{
    public const string dropDownName = "DropDown";
    public const string hitName = "Hit";

    private const float LaneHalfWidth = 15f;

    private static readonly float[] RowDepths = [25f, 40f, 60f, 90f];

    public ClipPlayer? anim;

    /// <summary>It has yet to stand up.</summary>
    public bool isStandUp;

    public bool isMove;

    /// <summary>The swing is measured toward +x, and the next turn reverses the slide.</summary>
    public bool isLeftMove;

    public float moveDistance;
    public bool isLevelBegin;

    /// <summary>Metres a second.</summary>
    public Vector3 moveDir;

    private FrameTask? cor;
    private float halfWidth;
    private float originPosX;

    /// <summary>
    /// The remainder of rowNum picks the depth and the quotient adds a metre for each full round:
    /// row 6 gives rank 1 and depth 60, so 61 m. Section 2 draws x between 7 and 9.
    /// </summary>
    public void Init(int rowNum, int sectionNum)
    {
        kalvo.Game.CancelCall(cor);
        (int rank, int depth) = Math.DivRem(rowNum, RowDepths.Length);
        float x = Chance.Range(LaneHalfWidth - 4f * sectionNum, LaneHalfWidth - 3f * sectionNum);
        x = Scalar.Clamp(x, -LaneHalfWidth, LaneHalfWidth);
        (isStandUp, isMove, isLeftMove, moveDistance) = (true, false, false, 0f);
        if (Chance.Range(0, 100) > 30)
            PlanSlide(x);
        targetObj!.SetPos(new(x, targetObj.m_targetData.Position[1], RowDepths[depth] + rank), world: true);
    }

    public override float hit(ShootResult sr, ShootData data, int life, Vector2 direction)
    {
        anim?.Play(hitName);
        SlideAfter(hitName);
        return 0f;
    }

    public override float death(ShootResult sr, ShootData data)
    {
        // A slide still waiting for its clip to end would otherwise set isMove again and move a
        // dead target.
        kalvo.Game.CancelCall(cor);
        isMove = false;
        mirta.Utils.ReversePlay(anim, dropDownName);
        return mirta.Utils.GetAnimationLen(anim, dropDownName);
    }

    protected override void CreateStep() => Listeners.Add("TargetBeginMove", () => isLevelBegin = true);

    protected override void FrameStep()
    {
        if (!isLevelBegin || targetObj is not { IsDead: false })
            return;
        if (isStandUp)
            anim?.Play(dropDownName);
        isStandUp = false;
        if (isMove)
            Slide();
    }

    private void PlanSlide(float fromX)
    {
        SlideAfter(dropDownName);
        (halfWidth, originPosX) = (LaneHalfWidth, fromX);
        float speed = Chance.Range(0.8f, 1.2f);
        isLeftMove = Chance.Range(0, 100) > 50;
        moveDir = Vector3.Right * (isLeftMove ? speed : -speed);
        moveDistance = Chance.Range(6f, 15f);
    }

    /// <summary>
    /// Holds the target still for the length of the clip. The earlier wait is cancelled first, so a
    /// second hit restarts the pause instead of being cut short by the first.
    /// </summary>
    private void SlideAfter(string clip)
    {
        kalvo.Game.CancelCall(cor);
        isMove = false;
        cor = After(mirta.Utils.GetAnimationLen(anim, clip), () => isMove = true);
    }

    private void Slide()
    {
        float x = Transform.Position.X;
        if ((isLeftMove ? x - originPosX : originPosX - x) > moveDistance)
            Turn();
        if (x >= halfWidth || x < -halfWidth)
            Turn();
        Transform.Position += moveDir * Clock.Delta;
    }

    private void Turn()
    {
        if (isLeftMove)
            moveDir = -moveDir;
        isLeftMove = !isLeftMove;
    }
}
