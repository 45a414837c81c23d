/*
 * Builds the "picture" command, with a subcommand for each kind of content. They all go through
 * Run, which expands the names against the shipped content, asks the kind's own function for tiles
 * and has a ContactSheet draw them into one file. A tile carries two delayed steps: the set-up
 * fills a fresh world, and the aim places the camera once that world has run. Scenes may keep
 * their own cameras, while templates, effects and models share StudioTiles and are framed by a
 * Studio.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Models;
using Ridgeline.Engine.Particles;
using Ridgeline.Engine.Widgets;
using static Ridgeline.Playtest.Pictures.PictureOptions;

namespace Ridgeline.Playtest.Pictures;

/// <summary>Draws pieces of content into PNG files, for whoever authors them.</summary>
internal static class PictureCommand
{
    private static readonly Option[] StudioOptions = [Yaw, Pitch, Sheet, Zoom, From, At, Fov];
    /// <summary>
    /// With --sheet these pairs replace both --yaw and --pitch: (0, 0) looks level from +z, and
    /// (90, 89) looks almost straight down.
    /// </summary>
    private static readonly (float Yaw, float Pitch)[] SixSides = [(35, 16), (90, 0), (215, 16), (0, 0), (300, 30), (90, 89)];

    public static Command Create() => new("picture", "Draws a piece of content into a PNG file; it needs no display.")
    {
        Subject("scene", "A scene, through its own cameras or from --from.", SceneFile.Folder, SceneTiles, From, At, Fov),
        Subject("template", "A template on a neutral floor.", Template.Folder, TemplateTiles, StudioOptions),
        Subject("effect", "An effect template, played, at each of --ages.", Template.Folder, EffectTiles, [.. StudioOptions, Ages]),
        Subject("model", "A model on a neutral floor.", Model.Folder, ModelTiles, StudioOptions),
        Subject("clip", "An animation set's clips, each as a strip of poses.", AnimationSet.Folder, ClipStrip.Tiles, ClipStrip.Options),
        Subject("widget", "A component or icon of the interface, as Package/Name.", WidgetPackage.Folder, WidgetTiles.Of, WidgetTiles.Set),
    };

    private static Command Subject(
        string name, string description, string folder, Func<string, ParseResult, IEnumerable<Tile>> tilesOf, params Option[] options)
    {
        // The shared option objects belong to several subcommands at once; an action reads its
        // values from the parse result by these same objects.
        Command command = new(name, description) { Names, Size, After, Out };
        foreach (Option option in options)
            command.Add(option);
        command.SetAction(given => Run(given, folder, tilesOf));
        return command;
    }

    private static int Run(ParseResult given, string folder, Func<string, ParseResult, IEnumerable<Tile>> tilesOf)
    {
        using ContentPack content = ContentPack.OpenShipped();
        IEnumerable<string> names = given.GetRequiredValue(Names).SelectMany(pattern => Expand(pattern, folder, content));
        ContactSheet sheet = new(content, given.GetValue(Size), given.GetValue(After));
        // The spread runs the lazy queries here, since Save needs the number of tiles to lay out
        // its grid. The tiles' set-ups run inside Save, so the content pack must stay open until
        // it returns.
        sheet.Save([.. names.SelectMany(name => tilesOf(name, given))], given.GetRequiredValue(Out));
        Console.WriteLine(Path.GetFullPath(given.GetRequiredValue(Out)));
        foreach (string problem in sheet.Problems)
            Console.Error.WriteLine(problem);
        // Logged problems do not hold back the picture: the file is written and its path printed,
        // and only the exit code turns to 1.
        return sheet.Problems.Count == 0 ? 0 : 1;
    }

    /// <summary>A pattern that matches nothing is kept, to be reported as missing.</summary>
    private static IEnumerable<string> Expand(string pattern, string folder, IContentSource content) => content.Paths
        .Where(path => FileSystemName.MatchesSimpleExpression($"{folder}/{pattern}", path, ignoreCase: false))
        .Select(path => path[(folder.Length + 1)..])
        .DefaultIfEmpty(pattern);

    private static IEnumerable<Tile> SceneTiles(string name, ParseResult given) =>
        ListOr(given, Fov, 60f).Select(fov => new Tile($"{name} {fov}°", host => LoadScene(host, name), () => AimInScene(given, fov)));

    private static void LoadScene(HeadlessHost host, string name)
    {
        // The load takes frames to finish, so the host runs until it is done; only then are the
        // scene's cameras there for AimInScene to find.
        SceneLoad load = Scene.Load(name);
        host.RunUntil(() => load.IsDone);
    }

    private static void AimInScene(ParseResult given, float fov)
    {
        (Vector3? from, Vector3? at) = (given.GetValue(From), given.GetValue(At));
        // The scene's own cameras stay in charge here; the field of view counts only for a camera
        // that is added below.
        if (from is null && at is null && World.Current.Service<RenderScene>().Cameras.Count > 0)
            return;
        // With --at alone the new camera stands where the main one does and turns to the point.
        // With --from alone it looks along +z and about 7 degrees down, which is 10 down over 80
        // ahead.
        Vector3 eye = from ?? Camera.Main?.Transform.Position ?? new(0f, 15f, 0f);
        Studio.AddCamera(eye, at ?? eye + new Vector3(0f, -10f, 80f), fov);
    }

    private static IEnumerable<Tile> TemplateTiles(string name, ParseResult given) =>
        StudioTiles(name, given, _ => Asset.Load<Template>(name)?.Instantiate());

    /// <summary>
    /// The age passes inside the set-up and --after is added to it: an age of 0.2 with --after 0.5
    /// shows the effect at about 0.7 seconds.
    /// </summary>
    private static IEnumerable<Tile> EffectTiles(string name, ParseResult given) =>
        ListOr(given, Ages, 0.2f).SelectMany(age => StudioTiles($"{Path.GetFileName(name)} {age} s", given, host =>
        {
            Asset.Load<Template>(name)?.Instantiate().Get<ParticleSystem>()?.Play();
            host.Run(age);
        }));

    /// <summary>
    /// A model that does not load leaves the world empty, and Studio.Frame then throws because
    /// there is nothing to see.
    /// </summary>
    private static IEnumerable<Tile> ModelTiles(string name, ParseResult given) => StudioTiles(name, given, _ =>
    {
        if (Asset.Load<Model>(name) is { } model)
            ModelRenderer.Place(model);
    });

    /// <summary>
    /// Makes a tile for each pair of side and field of view: --yaw 0,90 with --fov 24,50 gives four
    /// tiles, and --sheet with one field of view gives six.
    /// </summary>
    private static IEnumerable<Tile> StudioTiles(string name, ParseResult given, Action<HeadlessHost> setUp) =>
        from side in given.GetValue(Sheet) ? SixSides : ListOr(given, Yaw, 35f).Select(yaw => (Yaw: yaw, Pitch: given.GetValue(Pitch)))
        from fov in ListOr(given, Fov, 24f)
        let studio = new Studio(side.Yaw, side.Pitch, given.GetValue(Zoom), fov, given.GetValue(From), given.GetValue(At))
        select new Tile($"{name} {side.Yaw}°", setUp, studio.Frame);
}
