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
    public static void Place(int effectID, Action<SceneObject, EffectDefine>? placed = null)
    {
        if (DataManager.Instance.csvData.GetEffectByID(effectID) is not { } row || TemplateNameOf(row) is not { Length: > 0 } name)
            return;
        ResLoaderMgr.Instance.LoadAsync(Mirta.GlobalConstans.EFFECT_PATH + name, null, ResCacheMode.Cache | ResCacheMode.Template, null,
            (asset, _, _) =>
            {
                // The effect has no parent, so a local pose and a world pose are the same.
                if ((asset as Template)?.Instantiate(GetVector3(row.Pos), Quaternion.FromEuler(GetVector3(row.Rotate))) is { } effect)
                    placed?.Invoke(effect, row);
            });
    }

    /// <summary>Plays an effect of the story, which a skipped movie removes again.</summary>
    public static void PlayForMovie(int effectID) => Place(effectID, static (effect, row) =>
    {
        effect.Transform.LocalScale = GetVector3(row.Scale);
        effect.Name = row.ID.ToText();
        effect.Get<ParticleSystem>()?.Play();
        TargetManager.Current.AddMovieParticle(effect);
    });
}
