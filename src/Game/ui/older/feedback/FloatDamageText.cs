/*
 * Writes a figure and floats it upwards in two stages. SetContent does the whole job for a plain
 * message: it creates the object, writes the text and starts the motion. Init instead fills in an
 * existing object from a shot's result and starts nothing, so PlayFloatTextAni has to be called as
 * well.
 */
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Tweens;

/// <summary>A figure that rises from a hit in the world. A finished one is hidden, and goes with its scene.</summary>
public sealed class FloatDamageText : OlderPanel
{
    private const float Rise = 3f;
    private const float RiseSeconds = 0.5f;
    private const float Linger = 0.1f;

    private static readonly Colour Red = Colour.FromBytes(242, 34, 64);
    private static readonly Colour White = Colour.FromBytes(242, 242, 242);
    private static readonly Colour Grey = Colour.FromBytes(121, 121, 121);
    private static readonly Colour Yellow = Colour.FromBytes(238, 228, 0);

    /// <summary>
    /// Shared by the messages of SetContent. When it has been destroyed along with its scene, the
    /// next message makes a new one.
    /// </summary>
    private static Transform? sharedParent;

    public CanvasText text = null!;
    public CanvasImage critImg = null!;
    public ClipPlayer ani = null!;

    public TargetObject? target { get; private set; }

    public static void SetContent(string message, Vector3 pos, Transform? targetTran)
    {
        if (!sharedParent.IsAlive())
        {
            sharedParent = new SceneObject("DamageTextTrans").Transform;
            // The rotation is taken once, from the target of the message that creates the parent.
            sharedParent.Rotation = targetTran.IfAlive()?.Rotation ?? Quaternion.Identity;
        }

        // If the template or its component is missing, the calls below are skipped and nothing
        // shows.
        FloatDamageText? made = Asset.Load<Template>("UnPack/DamageText")?.Instantiate(sharedParent).Get<FloatDamageText>();
        made?.InitContent(message);
        made?.PlayFloatTextAni(pos);
    }

    public void Init(ShootResult sr, ShootData data, TargetObject? targetObj)
    {
        target = targetObj;
        if (data.isDodge)
        {
            Write("miss", 25f, Grey);
            return;
        }

        // A hitScore of 1 gives red at size 30, and any other score white at size 25.
        critImg.Colour = sr.hitScore == 1 ? Red : White;
        Write(data.hitDamage.ToText(), sr.hitScore == 1 ? 30f : 25f, critImg.Colour);
    }

    public void InitContent(string message) => Write(message, 10f, Yellow);

    public void PlayFloatTextAni(Vector3 pos)
    {
        // The text starts 3 above the hit and rises 3 more after the clip: a hit at height 1
        // starts at 4 and ends at 7.
        Transform.Position = pos + Vector3.Up * Rise;
        After(Play(ani, "FloatDamageTextAnimation") + Linger, () =>
            Transform.TweenPosition(Transform.Position + Vector3.Up * Rise, RiseSeconds).OnComplete(() => SceneObject.SetActive(false)));
    }

    private void Write(string content, float size, Colour colour) =>
        (text.Text, text.Style, text.Colour) = (content, text.Style with { Size = size }, colour);
}
