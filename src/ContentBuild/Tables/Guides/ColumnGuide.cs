using kalvo;
using Ridgeline.Engine.Audio;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>How one column may be written, and what its values stand for.</summary>
public sealed class ColumnGuide(TableColumn column)
{
    public TableColumn Column => column;
    public string Name => column.Field.Name;
    public string? Alias { get; set; }

    /// <summary>The table whose rows the values name.</summary>
    public TableSchema? Target { get; private set; }

    /// <summary>The path in the built content of what a value names, one for each asset that it needs.</summary>
    public List<Func<string, string>> AssetPaths { get; } = [];

    /// <summary>Words for the numbers from 0 up; an empty one leaves its number without.</summary>
    public IReadOnlyList<string> Words { get; private set; } = [];

    /// <summary>How many values the list holds if it holds any; 0 for any number.</summary>
    public int Length { get; private set; }

    /// <summary>A single value fills the whole list.</summary>
    public bool IsUniform { get; private set; }

    public bool IsPoint { get; private set; }
    public bool IsRequired { get; private set; }

    public ColumnGuide Names<TRow>() => Having(() => Target = TableSchema.Of<TRow>());

    public ColumnGuide Text() => Names<LanguageDefine>();

    public ColumnGuide Loads<TAsset>(string prefix = "") where TAsset : class, IAsset<TAsset> =>
        Having(() => AssetPaths.Add(name => Asset.PathOf<TAsset>(prefix + name)));

    public ColumnGuide Sound() => Loads<SoundClip>();

    public ColumnGuide OneOf(params string[] words) => Having(() => Words = words);

    public ColumnGuide Pair() => Having(() => Length = 2);

    public ColumnGuide Triple() => Having(() => Length = 3);

    public ColumnGuide Scale() => Triple().Having(() => IsUniform = true);

    /// <summary>Each value is the text "x,y,z".</summary>
    public ColumnGuide Point() => Having(() => IsPoint = true);

    /// <summary>Neither 0 nor empty.</summary>
    public ColumnGuide Required() => Having(() => IsRequired = true);

    private ColumnGuide Having(Action change)
    {
        change();
        return this;
    }
}
