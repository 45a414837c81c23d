using Ridgeline.Engine.Particles;

/// <summary>The mirrored pair of celebrations beside a result panel; the right one follows a second after the left.</summary>
public sealed class SettleEffects
{
    private const float RightDelay = 1f;

    private SceneObject? go_fx_left;
    private SceneObject? go_fx_right;

    public void Play(Template goFx)
    {
        Transform left = (go_fx_left = goFx.Instantiate()).Transform;
        SceneObject right = go_fx_right =
            goFx.Instantiate(left.Position with { X = -left.Position.X }, Quaternion.FromEuler(left.Euler with { Y = -left.Euler.Y }));
        go_fx_left.GetInTree<ParticleSystem>()?.Play();
        kalvo.Game.DelayedCall(() => right.IfAlive()?.GetInTree<ParticleSystem>()?.Play(), RightDelay);
    }

    /// <summary>Removes the panel with its effects and tells the level list to come back.</summary>
    public void LeaveWith(SceneObject panel)
    {
        panel.DestroyNow();
        go_fx_left?.Destroy();
        go_fx_right?.Destroy();
        KxCore.AppFacade.Instance.SendNotification("ready");
    }
}
