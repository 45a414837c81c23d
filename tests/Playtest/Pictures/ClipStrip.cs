/*
 * Turns each clip of --clips into tiles that show it at --poses moments. Without --from, Strips
 * makes a tile for each clip and yaw, in which Lay sets the copies side by side; with --from,
 * Frames gives each pose a tile of its own. Both only describe the tiles: the set-up runs later in
 * the tile's world, where MakeSubject places a subject and Pose freezes it, before Studio.Frame
 * aims the camera.
 */
using System.CommandLine;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Models;
using static Ridgeline.Playtest.Pictures.PictureOptions;

namespace Ridgeline.Playtest.Pictures;

/// <summary>Shows a clip as copies of its subject, posed from the start on the left to the end on the right.</summary>
internal static class ClipStrip
{
    private static readonly Option<string> Clips =
        new("--clips") { Description = "A tile for each.", HelpName = "a,b,...", Required = true };
    private static readonly Option<string> ModelName = new("--model") { Description = "The model to pose; with --from, any number: a,b." };
    private static readonly Option<string> TemplateName = new("--template") { Description = "The template to pose, in place of a model." };
    private static readonly Option<int> Poses = new("--poses") { Description = "How many poses.", DefaultValueFactory = _ => 6 };

    public static Option[] Options => [Clips, ModelName, TemplateName, Poses, Yaw, Pitch, Zoom, From, At, Fov];

    public static IEnumerable<Tile> Tiles(string set, ParseResult given) =>
        given.GetValue(From) is null ? Strips(set, given) : Frames(set, given);

    /// <summary>From a fixed place the poses cannot stand side by side, so each has a tile of its own.</summary>
    private static IEnumerable<Tile> Frames(string set, ParseResult given) =>
        from clip in given.GetRequiredValue(Clips).Split(',')
        from index in Enumerable.Range(0, given.GetValue(Poses))
        let studio = new Studio(180f, 0f, 1f, ListOr(given, Fov, 50f)[0], given.GetValue(From), given.GetValue(At))
        select new Tile($"{clip} {index + 1}", _ => PoseAll(set, clip, index, given), studio.Frame);

    /// <summary>
    /// Without --model the split yields one empty name, so a --template is still placed once.
    /// </summary>
    private static void PoseAll(string set, string clip, int index, ParseResult given)
    {
        foreach (string model in (given.GetValue(ModelName) ?? "").Split(','))
            Pose(MakeSubject(given, model, null), set, clip, index, given.GetValue(Poses));
    }

    private static IEnumerable<Tile> Strips(string set, ParseResult given) =>
        from clip in given.GetRequiredValue(Clips).Split(',')
        from yaw in ListOr(given, Yaw, 60f)
        let studio = new Studio(180f, given.GetValue(Pitch), given.GetValue(Zoom), 12f, null, null)
        select new Tile($"{clip} {yaw}°", _ => Lay(set, clip, yaw, given), studio.Frame);

    /// <summary>
    /// The strip's camera stays on the -z side, so the yaw turns each copy instead: at yaw 0 the
    /// stand turns by 180 degrees and its +z side faces the camera.
    /// </summary>
    private static void Lay(string set, string clip, float yaw, ParseResult given)
    {
        int count = given.GetValue(Poses);
        float x = 0f;
        for (int index = 0; index < count; index++)
        {
            Transform stand = new SceneObject("Stand").Transform;
            Pose(MakeSubject(given, given.GetValue(ModelName) ?? "", stand), set, clip, index, count);
            stand.LocalEuler = new(0f, 180f - yaw, 0f);
            Bounds bounds = stand.SceneObject.GetAllInTree<Renderer>()
                .Aggregate(Bounds.Empty, (all, renderer) => all.With(renderer.Bounds));
            // The stand was measured at the origin, posed and turned, so this puts its left edge
            // at x. With bounds from -0.4 to 0.5 the first copy stands at 0.4 and the next begins
            // at 0.9.
            stand.Position = new(x - bounds.Min.X, 0f, 0f);
            x += bounds.Size.X;
        }
    }

    private static SceneObject MakeSubject(ParseResult given, string modelName, Transform? stand) =>
        (given.GetValue(TemplateName) is { } template
            ? Asset.Load<Template>(template)?.Instantiate(stand)
            : Asset.Load<Model>(modelName) is { } model ? ModelRenderer.Place(model, stand).SceneObject : null)
        ?? throw new InvalidOperationException("Give a --model or a --template that exists.");

    private static void Pose(SceneObject subject, string set, string clip, int index, int count)
    {
        // Must come before the new player is added, which is a FigurePlayer too and would be
        // disabled with the rest.
        foreach (Component rival in subject.Components.Where(component => component is Animator or ClipPlayer or FigurePlayer))
            rival.Enabled = false;
        FigurePlayer player = subject.Add<FigurePlayer>(added => (added.Clips, added.Speed) = (Asset.Load<AnimationSet>(set), 0f));
        player.Play(clip);
        bool loops = player.Playing?.Loops ?? throw new InvalidOperationException($"'{set}' has no clip '{clip}'.");
        // A loop ends where it began, so its last pose stops short of the end: six poses run from
        // 0 to 5/6, but from 0 to 1 in a clip that does not loop. A single pose sits at 0.
        player.NormalisedTime = (float)index / Math.Max(loops ? count : count - 1, 1);
        player.Sample();
    }
}
