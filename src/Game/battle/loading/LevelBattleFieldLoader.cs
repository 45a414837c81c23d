/*
 * Instantiates the shoot root prefab, at once or across frames, and the signs that mark distances
 * on the range. A prefab that cannot be loaded is passed over, so LoadUI may give null and the
 * list of signs may have gaps.
 */
namespace kalvo;

/// <summary>Loads the furniture of the older shooting range.</summary>
public static class LevelBattleFieldLoader
{
    private const string RootPath = "UnPack/ShootRoot";
    private const int NearestSign = 30;
    private const int FarthestSign = 130;
    private const int SignSpacing = 20;

    public static SceneObject? LoadUI() => Asset.Load<Template>(RootPath)?.Instantiate();

    public static IEnumerator<Wait> LoadUIAsync()
    {
        Request<Template?> load = Asset.LoadAsync<Template>(RootPath);
        yield return load;
        load.Result?.Instantiate();
    }

    /// <summary>The signs up to that distance, nearest first.</summary>
    public static List<SceneObject> LoadDistanceSigns(int km)
    {
        List<SceneObject> signs = [];
        // At 75 this gives the signs 30, 50 and 70. Below 30 the list is empty, and from 130 up it
        // stops at six signs.
        for (int distance = NearestSign; distance <= Math.Min(km, FarthestSign); distance += SignSpacing)
        {
            if (Asset.Load<Template>($"Prefabs/Targets/cmsdistancesign@{distance.ToText()}") is { } sign)
                signs.Add(sign.Instantiate());
        }

        return signs;
    }
}

public sealed class LevelBattleManager : Component;
