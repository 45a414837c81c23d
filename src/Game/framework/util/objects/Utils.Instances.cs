/*
 * Two ways to make a scene object from a template: by asset name, which loads the template first,
 * or from a template already at hand. A missing name or template gives null rather than an error.
 */
using System.Diagnostics.CodeAnalysis;
using Mirta;

namespace mirta;

public static partial class Utils
{
    public static SceneObject? CreateInstanceWithName(string? name, Transform? parent, Vector3 pos) =>
        CreateTemplateInstance(LoadTemplate(name), parent, pos);

    /// <summary>Places the instance unrotated and unscaled at a local position.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? CreateTemplateInstance(Template? template, Transform? parent, Vector3 pos)
    {
        if (template?.Instantiate() is not { } instance)
            return null;
        // The parent comes first because the position set next is local to it.
        instance.Transform.SetParentAndRest(parent);
        instance.Transform.LocalPosition = pos;
        return instance;
    }

    private static Template? LoadTemplate(string? name) => EngineUtils.isNullOrEmprty(name) ? null : Asset.Load<Template>(name);
}
