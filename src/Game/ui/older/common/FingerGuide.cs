/// <summary>The one tutorial hand.</summary>
public static class FingerGuide
{
    private static SceneObject? s_guidObject;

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
