using System.Diagnostics.CodeAnalysis;
using Kx.FSM;

/// <summary>Searches and changes object trees. Searches go depth first and begin with the object they are given.</summary>
public static partial class EngineUtils
{
    public static Transform? FindChild(Transform? trans, string? name) => TopmostNamed(trans, name).FirstOrDefault();

    public static void FindChilds(Transform? trans, string? name, List<Transform> children) => children.AddRange(TopmostNamed(trans, name));

    public static void FindChildren(SceneObject Go, Layer layer, List<SceneObject> children) =>
        children.AddRange(Topmost(Go.Transform, found => found.Layer == layer).Select(found => found.SceneObject));

    public static void DeleteChild(Transform? trans, string? name)
    {
        foreach (Transform found in TopmostNamed(trans, name))
            found.SceneObject.Destroy();
    }

    public static void SafeDestroy(SceneObject? go) => go.IfAlive()?.Destroy();

    /// <summary>The child keeps its local pose. Inactive descendants keep their layer too.</summary>
    public static void AddChild(SceneObject? child, Transform? parent, bool inheritLayer = true)
    {
        if (!child.IsAlive() || !parent.IsAlive())
            return;
        child.Transform.SetParent(parent, keepWorldPose: false);
        if (!inheritLayer)
            return;
        foreach (SceneObject member in child.Tree().Where(member => member == child || member.IsActive))
            member.Layer = parent.SceneObject.Layer;
    }

    /// <summary>The uppermost such component of every branch below the transform.</summary>
    public static void GetCompDeepTop<T>(Transform trans, List<T> container) where T : class => container.AddRange(trans.Children
        .SelectMany(child => Topmost(child, found => found.Get<T>() is not null))
        .Select(found => found.SceneObject.Require<T>()));

    /// <summary>Such components in all active objects of the object's whole hierarchy, except its root.</summary>
    public static List<T> GetCompNoRoot<T>(SceneObject obj) where T : class => [.. obj.Transform.Root.Children
        .Where(child => child.SceneObject.IsActive)
        .SelectMany(child => child.SceneObject.GetAllInTree<T>())];

    /// <summary>The name of an asset inside its bundle.</summary>
    public static string getAssetName(string part_path) => part_path[(part_path.LastIndexOf('/') + 1)..].Replace(".ab", "");

    /// <summary>The tables write "none" for an empty text.</summary>
    public static bool isNullOrEmprty([NotNullWhen(false)] string? s) =>
        string.IsNullOrEmpty(s) || s.Equals("none", StringComparison.OrdinalIgnoreCase);

    /// <summary>Reads "x,y,z". A coordinate that is missing or no number is 0.</summary>
    public static Vector3 toVec3(string? strVec3)
    {
        string[] parts = strVec3?.Split(',') ?? [];
        return new(Coordinate(0), Coordinate(1), Coordinate(2));

        float Coordinate(int index) => Numbers.TryParseFloat(parts.ElementAtOrDefault(index), out float value) ? value : 0f;
    }

    public static string? findAssetName(string s, char charSp) => s.Split(charSp) is [_, var assetName] ? assetName : null;

    public static string? findDefaultHandle(string s, char charSp) => s.Split(charSp) is [var handle, _] ? handle : null;

    /// <summary>Reports a scene change that has happened; it loads nothing.</summary>
    public static void JumpToScene(GamePlayFSM? gameplay, string cur, string? target)
    {
        if (!string.IsNullOrEmpty(target))
            gameplay?.handleStateChg(new() { obj = new LevelChanged(cur, target) }, GameState.LevelChanged);
    }

    private static IEnumerable<Transform> TopmostNamed(Transform? root, string? name) =>
        root.IsAlive() && !string.IsNullOrEmpty(name) ? Topmost(root, found => found.Name == name) : [];

    /// <summary>Does not search below a match.</summary>
    private static IEnumerable<Transform> Topmost(Transform root, Predicate<SceneObject> matches) =>
        matches(root.SceneObject) ? [root] : root.Children.SelectMany(child => Topmost(child, matches));
}
