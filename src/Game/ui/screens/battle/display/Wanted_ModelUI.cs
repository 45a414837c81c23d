using Battle;

/// <summary>Shows the photo of the wanted target.</summary>
public sealed class Wanted_ModelUI(UI_BattleFrame view) : ModelUIBase(view)
{
    public override void Enter()
    {
        Show(Page.Wanted);
        View.m_photo.Texture = BattleDataSource.Instance.m_CameraRT;
    }
}
