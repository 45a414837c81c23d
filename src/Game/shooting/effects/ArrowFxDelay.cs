/*
 * Switches a trail on and off together with the particles of its base class, either at a world
 * position or riding on a parent.
 */
using Ridgeline.Engine.Particles;

/// <summary>An effect with a trail, for projectiles.</summary>
public sealed class ArrowFxDelay : DelayDisable
{
    public TrailRenderer mRenderer = null!;

    public override void PlayEff(Vector3 pos, ShootData? shootData, bool local)
    {
        base.PlayEff(pos, shootData, local: false);
        mRenderer.Enabled = true;
    }

    public void PlayEff(Transform parent)
    {
        EngineUtils.AddChild(SceneObject, parent);
        // The delayed stop calls the StopEff below, so the trail goes dark along with the
        // particles.
        PlayEffOnly(needAutoStop: true);
        mRenderer.Enabled = true;
    }

    public override void StopEff()
    {
        base.StopEff();
        mRenderer.Enabled = false;
    }
}
