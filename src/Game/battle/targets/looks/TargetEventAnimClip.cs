using Ridgeline.Engine.Animation;

/// <summary>Takes a target's clip from a bundle, where it lies in an animation set of its own name.</summary>
public sealed class TargetEventAnimClip
{
    public string Eff_Base = "TargetsEtc";

    /// <param name="SpecOne">"File#Clip".</param>
    public Clip? load(TargetManager targetMgr, string? SpecOne) => SpecOne?.Split('#') is [var file, var clip]
        ? (targetMgr.loadAsset($"{Eff_Base}/{file.ToLowerInvariant()}", clip) as AnimationSet)?.Find(clip)
        : null;
}
