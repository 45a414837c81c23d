/// <summary>A local user holds nothing that can change, so all are alike.</summary>
public static class LocalUserCmp
{
    public static bool Compare(LocalUser? a, LocalUser? b) => true;

    public static LocalUser CheapCopy(LocalUser? a) => new();
}
