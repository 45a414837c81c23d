public sealed class TargetObject
{
    public object? aniPlayer;

    public kalvo.TargetDataDefine m_targetData = null!;

    public Transform m_trans = null!;

    public Transform ModelCenter = null!;

    public bool IsDead;

    public bool isRealTarget;
}
