/*
 * Corrects the poses of loaded targets by name and holds the pools of a bundle test. Only
 * setTransform alters a target; the MakeUp methods change nothing.
 */
namespace Kx.Missing;

/// <summary>What the bundle test does to the targets it loads. Only the poses of two models need correcting.</summary>
public static class Target_Missing
{
    /// <summary>
    /// Bundles put here are disposed by Clean.
    /// </summary>
    public static readonly Dictionary<string, Bundle> AssetPool = [];
    public static readonly Dictionary<string, SceneObject> GoPool = [];

    // Every asset of these groups looks as the group's first does.
    private static readonly Dictionary<string, string> Representatives = new()
    {
        ["soldier"] = "soldier@Rifleman",
        ["civilian"] = "civilian@Man",
        ["vehicle"] = "vehicle@Taxi",
        ["animal"] = "animal@Dog",
        ["prop"] = "prop@Crate",
    };

    public static void MakeUpMesh(string name) => HandlerOf(name);

    public static void MakeUpShader(string name, SceneObject? target) => HandlerOf(name);

    public static void MakeUpAnimation(string name, SceneObject? target)
    {
    }

    public static void setTransform(string name, SceneObject target)
    {
        // Matched exactly, letter case included; other names are left alone.
        switch (name)
        {
            case "vehicle@Helicopter":
                Place(target, "Shell/MainRotor", new(0f, 3.05f, -0.35f), Vector3.Zero);
                Place(target, "Shell/TailRotor", new(0.3f, 2.1f, -5.75f), new(0f, 0f, 90f));
                break;
            case "prop@Billboard":
                Place(target, "Board", new(0f, 3.2f, 0f), new(0f, 180f, 0f));
                // Mirrors the board by flipping the sign, so a second call on the same target
                // would undo it: 2 becomes -2, then 2 again.
                if (target.Transform.Find("Board") is { } board)
                    board.LocalScale = board.LocalScale with { X = -board.LocalScale.X };
                target.Transform.Find("Poster")?.SceneObject.Name = "Face";
                break;
        }
    }

    /// <summary>The bundles close; what was loaded from them stays.</summary>
    public static void Clean()
    {
        foreach (Bundle bundle in AssetPool.Values)
            bundle.Dispose();
        AssetPool.Clear();
        // The objects are only forgotten here, not destroyed.
        GoPool.Clear();
    }

    /// <summary>
    /// "Animal@Cat" gives "animal@Dog"; a name of an unlisted group comes back unchanged.
    /// </summary>
    private static string HandlerOf(string name) =>
        Representatives.GetValueOrDefault(name.Split('@')[0].ToLowerInvariant()) ?? name;

    private static void Place(SceneObject target, string path, Vector3 position, Vector3 euler)
    {
        // A model without that part is skipped.
        if (target.Transform.Find(path) is { } part)
            (part.LocalPosition, part.LocalEuler) = (position, euler);
    }
}
