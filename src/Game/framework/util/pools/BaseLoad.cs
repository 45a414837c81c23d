namespace Mirta;

/// <summary>Carries one asset on a template, so that it can be fetched through the pool's cache.</summary>
public abstract class BaseLoad<T> : Component where T : class
{
    public T? m_loadObject;

    public T? GetLoadObject() => m_loadObject;
}
