using com.velora.android;

namespace kalvo;

/// <summary>The devices on which the advertisement SDK is never set up.</summary>
public static class Blacklist
{
    private static readonly string[] Devices =
    [
        "U500", "7305X", "MMH61M", "P731F30", "FIJI", "BALI", "P731F50", "HWDRA-MG", "HWMRD-M1", "P932F50", "KING_KONG_7_4G",
        "HWCRO-U6580M", "NAMATH", "HULK_7_KIDS_WIFI",
    ];

    private static string? device;

    public static bool Has() => Devices.Contains(device ??= Invoker.GetDevice().ToUpperInvariant());
}
