using Ridgeline.Engine.Animation;

namespace Ridgeline.ContentBuild.Animations;

/// <summary>Every graph's clips, states, parameters and behaviours exist.</summary>
public sealed class AnimationCheck : IContentCheck
{
    public void Check(ContentContext context)
    {
        foreach (string name in Asset.Names<AnimationSet>())
            context.Try(() => Asset.Load<AnimationSet>(name)!.CheckBehaviours());
    }
}
