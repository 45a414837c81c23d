/*
 * Stores a build result in a file that starts with the SHA-256 digest of its inputs and code
 * version, and reuses it while that digest matches.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ridgeline.ContentBuild;

/// <summary>Keeps each slow result behind the digest of all that went into it.</summary>
public sealed class BuildCache(string folder, string codeDigest)
{
    private readonly string codeVersion = codeDigest + typeof(World).Module.ModuleVersionId;

    public byte[] GetOrMake(string path, IEnumerable<SourceFile> inputs, Func<byte[]> make)
    {
        // The order of the inputs counts, so callers must pass them in a stable order to get a
        // hit.
        string everything = string.Join('\0', inputs.SelectMany(input => new[] { input.Path, input.Text }).Append(codeVersion));
        byte[] digest = SHA256.HashData(Encoding.UTF8.GetBytes(everything));
        string file = Path.Combine(folder, path + ".cached");
        if (File.Exists(file) && File.ReadAllBytes(file) is var kept && kept.AsSpan().StartsWith(digest))
            return kept[digest.Length..];

        byte[] made = make();
        SafeFile.Write(file, [.. digest, .. made]);
        return made;
    }
}
