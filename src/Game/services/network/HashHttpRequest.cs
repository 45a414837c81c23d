using System.Security.Cryptography;
using System.Text;

namespace Kx.Network;

public static class HashHttpRequest
{
    /// <summary>The setting that holds the key shared with the server. Without one, a signature only guards against damage.</summary>
    public const string KeySetting = "REQUEST_KEY";

    public static string Sign(params string[] parts) => Convert.ToHexStringLower(
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(App.Setting(KeySetting) ?? ""), Encoding.UTF8.GetBytes(string.Join('\n', parts))));
}
