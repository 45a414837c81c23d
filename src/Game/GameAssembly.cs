using System.Reflection;

namespace Ridgeline;

/// <summary>What a host needs to know of the game in order to run it.</summary>
public static class GameAssembly
{
    public const string FirstScene = "Splash";

    /// <summary>Holds the components that scenes and templates name.</summary>
    public static Assembly Code => typeof(GameAssembly).Assembly;
}
