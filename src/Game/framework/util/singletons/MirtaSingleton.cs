namespace mirta;

/// <summary>One instance that is made once, even when threads race for it.</summary>
public class MirtaSingleton<T> where T : class, new()
{
    public static T Instance => SingletonCreator.instance;

    private static class SingletonCreator
    {
        public static readonly T instance;

        // An explicit static constructor runs at the first use and no earlier.
        static SingletonCreator() => instance = new();
    }
}
