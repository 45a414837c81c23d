/// <summary>The tutorial hand, of which there is at most one.</summary>
public sealed class FingerGuide : Component
{
    private static SceneObject? s_guidObject;

    /// <summary>The drawing of the hand, which its template sets.</summary>
    public SceneObject? mGuide;

    public enum FingerDirection { Left, Right }

    public static void ShowGuideHand(Transform parent, Vector3 pos, FingerDirection dir, bool isWorldPos)
    {
        s_guidObject = s_guidObject.IfAlive() ?? mirta.Utils.CreateInstanceWithName("UnPack/FingerGuide", parent, Vector3.Zero);
        if (s_guidObject?.Transform is not { } hand)
            return;
        hand.SetParent(parent, keepWorldPose: false);
        hand.LocalPosition = isWorldPos ? parent.PointToLocal(pos) : pos;
        hand.LocalScale = new(dir == FingerDirection.Left ? -1f : 1f, 1f, 1f);
    }

    public static void CloseGuid()
    {
        s_guidObject.IfAlive()?.Destroy();
        s_guidObject = null;
    }
}
