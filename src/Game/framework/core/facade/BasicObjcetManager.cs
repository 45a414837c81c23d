namespace Kx.Entity;

public class BasicObjcetManager<K, V> where K : notnull
{
    public Dictionary<K, V> collection { get; } = [];

    /// <summary>Replaces an earlier value. True when the key is new.</summary>
    public bool signIn(K key, V value)
    {
        bool isNew = !collection.ContainsKey(key);
        collection[key] = value;
        return isNew;
    }

    public bool signOut(K key) => collection.Remove(key);
}
