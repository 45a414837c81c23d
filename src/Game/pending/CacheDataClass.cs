/*
 * Static access to the magazine figure, so callers need no instance.
 */
namespace kalvo;

public static class CacheDataClass
{
    public static int GetMagazine() => 0;
}
