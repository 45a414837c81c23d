namespace SceneReplay;

/// <summary>What a replay records of an object. Files hold the numbers, so the order is fixed.</summary>
public enum ReplayComponentKind
{
    ReplayActive,
    ReplayAnimator,
    ReplayAudio,
    ReplayRendererEnable,
    ReplaySpriteColor,
    ReplayTransform,
    ReplayTransforms,
    ReplayUIText,
}
