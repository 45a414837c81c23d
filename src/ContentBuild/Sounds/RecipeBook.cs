/*
 * Indexes the source of each sound by name and binds it to a Recipe when asked. The constructor
 * rejects a name that occurs twice, even across files. A sound with a 'like' has no wave of its
 * own: ClipOf starts from the other recipe, lays the given fields over it and points the clip at
 * the other wave.
 */
using Ridgeline.Engine.Audio;

namespace Ridgeline.ContentBuild.Sounds;

/// <summary>All recipes by name.</summary>
internal sealed class RecipeBook
{
    private readonly Dictionary<string, DataNode> sources = [];

    public RecipeBook(IEnumerable<SourceFile> files)
    {
        foreach ((string name, DataNode source) in files.SelectMany(file => file.Data.Entries))
        {
            if (!sources.TryAdd(name, source))
                throw source.Error($"there is a sound '{name}' already");
        }
    }

    public IEnumerable<string> Names => sources.Keys;

    public Recipe this[string name] => sources[name].As<Recipe>();

    public SoundClip ClipOf(string name)
    {
        DataNode source = sources[name];
        if (source.Find("like") is not { } like)
            return source.As<Recipe>().ToClip(name, name);

        source.AllowOnly("like", "volume", "pitch", "pitchSpread", "reach");
        // Original insists on layers, so a 'like' leads straight to a sound that has samples to
        // render. Fill must come after it, to let the fields written here win.
        Recipe recipe = Original(like);
        DataBinder.Plain.Fill(recipe, source.Without("like"));
        return recipe.ToClip(name, like.Text);
    }

    /// <summary>The recipe that a <c>like</c> or a <c>use</c> names.</summary>
    public Recipe Original(DataNode name) => sources.GetValueOrDefault(name.Text)?.Find("layers") is null
        ? throw name.Error($"there is no sound '{name.Text}' with layers of its own")
        : this[name.Text];

    public ContentException Error(string name, string reason) => sources[name].Error(reason);
}
