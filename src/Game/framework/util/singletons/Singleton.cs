/// <summary>One instance for the process, made on the first read through a parameterless constructor, which may be private.</summary>
public class Singleton<T> where T : class
{
    private static volatile T? _instance;

    public static T Instance => _instance ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
}
