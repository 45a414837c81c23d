/*
 * Shows a target's remaining life as a share of the life it had when the bar was made.
 * CreatLifebar loads the template and calls Init, which hides the bar and hangs it on the target;
 * OnAttacked reveals it and passes the ratio to the two coloured layers. FrameStep turns the bar
 * to the player and scales it by distance.
 */
namespace kalvo.UI;

/// <summary>A life bar above a target, shown from its first hit until its death.</summary>
public sealed class HpManager : Component
{
    /// <summary>
    /// A ratio of exactly 0.4, such as 40 of 100, already takes residualBloodColor, as the test is
    /// for greater.
    /// </summary>
    private const float LowLife = 0.4f;
    private const float TrailAlpha = 150f / 255f;

    /// <summary>Jumps to the new life, while <see cref="hpMiddle"/> slides after it.</summary>
    public MeshItem hpTop = null!;

    public MeshItem hpMiddle = null!;
    public MeshItem hpbottom = null!;
    public bool isDie;
    /// <summary>
    /// Life at Init, not MaxLife, and the divisor of each ratio.
    /// </summary>
    public int originalLife;
    public bool isAttacked;
    public Transform? playerTran;
    public Colour fullBloodColor;
    public Colour residualBloodColor;
    /// <summary>
    /// Read once in Init, so distances are measured to that position, while playerTran is followed
    /// each frame.
    /// </summary>
    public Vector3 playerPos;
    public TargetObject? targetObject;
    public float minlimitDistance = 5f;
    public float maxlimitDistance = 70f;

    public static HpManager? CreatLifebar(TargetObject targetObj, Transform lookPlayer)
    {
        HpManager? bar = Asset.Load<Template>("UnPack/HpSlider")?.Instantiate().Get<HpManager>();
        bar?.Init(targetObj, lookPlayer);
        return bar;
    }

    public void Init(TargetObject targetObject, Transform player)
    {
        (this.targetObject, playerTran, originalLife) = (targetObject, player, targetObject.Life);
        playerPos = targetObject.GetMediator().view.shooter.GetPlayerTargetPos();
        hpTop.Init();
        hpMiddle.Init();
        hpbottom.Init();
        // The layers' Init sets their Material from mat, so a tint given earlier would be lost.
        SetHpColor(1f);
        SceneObject.SetActive(false);
        Transform.SetParent(targetObject.GetHpRoot(), keepWorldPose: false);
    }

    public void OnAttacked(int life)
    {
        // isAttacked is not reset here, so a bar hidden by a hit that left no life is not shown
        // again by later hits.
        if (!isAttacked)
            SceneObject.SetActive(true);
        isAttacked = true;
        if (life <= 0)
            SceneObject.SetActive(false);
        else if (!isDie)
            Show((float)life / originalLife);
    }

    public void SetHpColor(float curRatio)
    {
        Colour colour = curRatio > LowLife ? fullBloodColor : residualBloodColor;
        hpTop.Material = hpTop.Material with { Tint = colour };
        hpMiddle.Material = hpMiddle.Material with { Tint = colour with { A = TrailAlpha } };
    }

    public void OnDie()
    {
        isDie = true;
        SceneObject.SetActive(false);
    }

    public void SwitchAttackHp(Transform parent)
    {
        Transform.SetParent(parent);
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void FrameStep()
    {
        if (playerTran.IsAlive())
        {
            // The layers are seen from -z, so after LookAt a half turn brings that side to the
            // player.
            Transform.LookAt(playerTran.Position);
            Transform.Turn(new(0f, 180f, 0f));
        }

        if (targetObject is not { IsDead: false })
            return;
        float distance = Vector3.Distance(targetObject.targetCtrl.Transform.Position, playerPos);
        // At 35 of 70 units the scale is 0.5 and at 70 it is 0; nearer than 5 or beyond 70 it
        // keeps its last value.
        if (distance >= minlimitDistance && distance <= maxlimitDistance)
            Transform.LocalScale = new(1f - distance / maxlimitDistance);
    }

    private void Show(float ratio)
    {
        hpTop.SetBarRate(ratio);
        hpMiddle.StartLerping(ratio);
        SetHpColor(ratio);
    }

    /// <summary>Every member runs from 0 to 1.</summary>
    public record struct HSVColor(float h, float s, float v, float a)
    {
        public static HSVColor Lerp(HSVColor color1, HSVColor color2, float t) => new(
            Scalar.Mix(color1.h, color2.h, t), Scalar.Mix(color1.s, color2.s, t),
            Scalar.Mix(color1.v, color2.v, t), Scalar.Mix(color1.a, color2.a, t));

        public static HSVColor RGBToHSV(Colour color)
        {
            (float r, float g, float b, float alpha) = color;
            float value = MathF.Max(r, MathF.Max(g, b));
            float chroma = value - MathF.Min(r, MathF.Min(g, b));
            if (chroma == 0f)
                return new(0f, 0f, value, alpha);
            float sixths = value == r ? (g - b) / chroma : value == g ? 2f + (b - r) / chroma : 4f + (r - g) / chroma;
            return new(Scalar.Wrap(sixths / 6f, 1f), chroma / value, value, alpha);
        }
    }
}
