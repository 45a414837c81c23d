using kalvo;
using Kx.Loader;
using Ridgeline.Engine.Particles;
using static mirta.Utils;

/// <summary>Places the effects of the Effect table.</summary>
public static class FieldEffects
{
    /// <summary>A machine below the row's tier gets the plainer template. The name may be empty.</summary>
    public static string TemplateNameOf(EffectDefine row) =>
        (int)KxCore.Core.hardware.performance < row.LodLevel ? row.ReplaceTemplateName : row.TemplateName;

    /// <summary>Loads the row's template and puts a copy at the row's pose. Without a row or a template nothing happens.</summary>
    public static void Place(int effectID, Action<SceneObject, EffectDefine>? placed = null) => Load(effectID, (template, row) =>
    {
        // The effect has no parent, so a local pose and a world pose are the same.
        SceneObject effect = template.Instantiate(GetVector3(row.Pos), Quaternion.FromEuler(GetVector3(row.Rotate)));
        placed?.Invoke(effect, row);
    });

    /// <summary>Plays the row's effect under a parent, unless that is gone by the time the template arrives.</summary>
    public static void PlayUnder(Transform parent, int effectID, Action<SceneObject>? played = null) => Load(effectID, (template, row) =>
    {
        if (!parent.IsAlive())
            return;
        SceneObject effect = template.Instantiate(parent);
        (Vector3 position, Quaternion rotation) = (GetVector3(row.Pos), Quaternion.FromEuler(GetVector3(row.Rotate)));
        if (row.IsLocal > 0)
            (effect.Transform.LocalPosition, effect.Transform.LocalRotation) = (position, rotation);
        else
            effect.Transform.SetPose(position, rotation);
        effect.Get<ParticleSystem>()?.Play();
        played?.Invoke(effect);
    });

    /// <summary>Plays an effect of the story, which a skipped movie removes again.</summary>
    public static void PlayForMovie(int effectID) => Place(effectID, static (effect, row) =>
    {
        effect.Transform.LocalScale = GetVector3(row.Scale);
        effect.Name = row.ID.ToText();
        effect.Get<ParticleSystem>()?.Play();
        TargetManager.Current.AddMovieParticle(effect);
    });

    private static void Load(int effectID, Action<Template, EffectDefine> loaded)
    {
        if (DataManager.Instance.csvData.GetEffectByID(effectID) is not { } row || TemplateNameOf(row) is not { Length: > 0 } name)
            return;
        ResLoaderMgr.Instance.LoadAsync(Mirta.GlobalConstans.EFFECT_PATH + name, null, ResCacheMode.Cache | ResCacheMode.Template, null,
            (asset, _, _) =>
            {
                if (asset is Template template)
                    loaded(template, row);
            });
    }
}
