/*
 * Creates a tip under a canvas, fills in its picture and amount, and moves it until it closes.
 * ShowItemTips follows a place in the world, which is projected onto the canvas again at each
 * step. ShowItemTipsInUI works in canvas coordinates and makes one straight move. Both go through
 * Create, which gives null when the canvas is gone or the prefab cannot be made.
 */
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Drawing;
using Ridgeline.Engine.Tweens;

/// <summary>A gain of gold or life that floats up from a target or from a place on the canvas.</summary>
public sealed class ItemTips : OlderPanel
{
    private const string Clip = "FloatTextAni";
    private const float Rise = 50f;
    private const float FinalSpeed = 8f;
    private const float LeaveSeconds = 0.4f;

    public CanvasImage currencyImg = null!;
    public CanvasText currencyVaule = null!;
    public Art? heart, gold;
    public ClipPlayer ani = null!;

    private Canvas canvas = null!;
    /// <summary>
    /// A world position for ShowItemTips, but the local starting point on the canvas for
    /// ShowItemTipsInUI.
    /// </summary>
    private Vector3 hitPos;

    public enum TipsType { Heart, Gold }

    private Vector3 OverHit => mirta.Utils.World2Canvas(canvas, hitPos, canvas.Camera!);

    /// <param name="target">The target's shape object.</param>
    public static void ShowItemTips(TipsType tType, int addVal, SceneObject target, Canvas? c)
    {
        if (Create(tType, addVal, Vector3.Zero, c) is not { } tip)
            return;
        // Create has stored zero here, so the real position must be set before PlayAni projects
        // it.
        tip.hitPos = target.Transform.Position;
        tip.PlayAni();
    }

    /// <summary>
    /// The start is lowered by Rise and PlayAniInUI adds it back, so the tip ends at localPos: for
    /// a height of 100 it moves from 50 to 100.
    /// </summary>
    public static void ShowItemTipsInUI(TipsType tType, int addVal, Vector3 localPos, Canvas? c) =>
        Create(tType, addVal, localPos - Vector3.Up * Rise, c)?.PlayAniInUI();

    public void SetItemInfo(TipsType tType, int val)
    {
        ShowArt(currencyImg, tType == TipsType.Gold ? gold : heart);
        currencyVaule.Text = val.ToText();
    }

    /// <summary>
    /// The first tween ignores its value and merely holds the tip over the hit while the clip
    /// plays. The second adds a speed growing from 0 to 8 to the height at each step, while the
    /// other axes still follow the hit.
    /// </summary>
    public void PlayAni() => Tween.Value(0f, Rise, Reveal(), _ => Transform.LocalPosition = OverHit, SceneObject).OnComplete(() =>
        Tween.Value(0f, FinalSpeed, LeaveSeconds, speed => Transform.LocalPosition = OverHit with { Y = Transform.LocalPosition.Y + speed },
            SceneObject).OnComplete(CloseUI));

    public void PlayAniInUI() => Transform.TweenLocalPosition(hitPos + Vector3.Up * Rise, Reveal()).OnComplete(CloseUI);

    private static ItemTips? Create(TipsType type, int value, Vector3 position, Canvas? canvas)
    {
        if (!canvas.IsAlive() || mirta.Utils.CreateInstanceWithName("Prefabs/Effect/ItemTips", canvas.Transform, position) is not { } made)
            return null;
        ItemTips tip = made.Require<ItemTips>();
        (tip.canvas, tip.hitPos) = (canvas, position);
        tip.SetItemInfo(type, value);
        return tip;
    }

    /// <summary>
    /// Gives the clip's length, which callers use as the length of their tween.
    /// </summary>
    private float Reveal()
    {
        SceneObject.SetActive(true);
        return Play(ani, Clip);
    }
}
