namespace Mirta;

/// <summary>One instance that can be dropped, so that the next read starts afresh.</summary>
public class SingleDataClass<T> where T : class, new()
{
    private static T? s_instance;

    public static T Instance => s_instance ??= new();

    public void Destroy() => s_instance = null;
}
