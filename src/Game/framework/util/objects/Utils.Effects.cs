/*
 * Creates an effect from a template, at a point or attached to a transform, starts its particle
 * systems and schedules its removal. All the overloads end in PlayAndExpire; those that take a
 * name load the template first.
 */
using Ridgeline.Engine.Particles;

namespace mirta;

public static partial class Utils
{
    /// <summary>The effect is destroyed after the duration or its longest particle system's, in game seconds.</summary>
    public static void PlayEffect(Template? template, Vector3 pos, float durtion) =>
        PlayAndExpire(CreateTemplateInstance(template, null, pos), durtion);

    /// <inheritdoc cref="PlayEffect(Template, Vector3, float)"/>
    public static void PlayEffect(Template? template, Transform? effectAttach, float durtion) =>
        PlayAndExpire(CreateTemplateInstance(template, effectAttach, Vector3.Zero), durtion);

    public static void PlayEffectWithName(string? effectName, Vector3 pos, float durtion) =>
        PlayEffect(LoadTemplate(effectName), pos, durtion);

    public static void PlayEffectWithName(string? effectName, Transform? effectAttach, float durtion) =>
        PlayEffect(LoadTemplate(effectName), effectAttach, durtion);

    private static void PlayAndExpire(SceneObject? effect, float seconds)
    {
        if (effect is null)
            return;
        foreach (ParticleSystem system in effect.GetAllInTree<ParticleSystem>())
        {
            system.Play();
            // The time can grow but not shrink: 2 seconds with systems of 1.5 and 3 gives 3.
            seconds = MathF.Max(seconds, system.Duration);
        }

        // The effect may be gone before the call runs, so SafeDestroy tests it first.
        kalvo.Game.DelayedCall(() => EngineUtils.SafeDestroy(effect), seconds);
    }
}
