/// <summary>
/// Names scenes for loading and comparison, and recognises a shooting scene by "bake_" anywhere in
/// its name, in either case.
/// </summary>
public static class SceneName
{
    public const string SplashScene = Ridgeline.GameAssembly.FirstScene;
    public const string GameScene = "Game";
    public const string Arsenal_upgrade = "Arsenal upgrade";

    public static bool isShootingScene(string name) => name.Contains("bake_", StringComparison.OrdinalIgnoreCase);
}
