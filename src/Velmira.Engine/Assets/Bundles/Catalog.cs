/*
 * Lists bundles and maps each asset key to the bundle that holds it. Parse turns JSON into
 * BundleInfo records and hands them to the constructor, which checks every one and builds the key
 * table; ToJson writes the same list back. BundleStore relies on the result: it names files by
 * FileName, compares downloaded bytes with Hash through HashOf, and keeps only the listed files
 * when it prunes.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmira.Engine.Assets;

/// <summary>A bundle as a catalog lists it. Its file name changes with its content.</summary>
public sealed record BundleInfo(string Name, string Hash, long Size, string[] Keys)
{
    [JsonIgnore]
    public string FileName => $"{Name}_{Hash}.bundle";

    /// <summary>
    /// Keeps the first 16 of the digest's 32 bytes, giving 32 lowercase hex digits. BundleStore
    /// compares the text exactly, so another length or case would make it refuse bundles listed by
    /// existing catalogs.
    /// </summary>
    public static string HashOf(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);
}

/// <summary>Says which bundle holds each asset key.</summary>
public sealed partial class Catalog
{
    private readonly BundleInfo[] bundles;
    private readonly Dictionary<string, BundleInfo> byKey = [];

    public Catalog(IEnumerable<BundleInfo> bundles)
    {
        this.bundles = [.. bundles];
        // The JSON options refuse null properties but not null elements of an array, hence the
        // null checks here.
        foreach (var bundle in this.bundles)
        {
            // The names become paths in the download cache, and a catalog comes from the network.
            if (bundle is null || !IsPlainName(bundle.Name) || !IsPlainName(bundle.Hash) || bundle.Keys.Contains(null))
                throw new InvalidDataException($"The catalog lists an unacceptable bundle: {bundle?.Name}");
            // A key listed by two bundles belongs to the later one.
            foreach (var key in bundle.Keys)
                byKey[key] = bundle;
        }
    }

    public IReadOnlyList<BundleInfo> Bundles => bundles;
    public IEnumerable<string> Keys => byKey.Keys;

    /// <exception cref="InvalidDataException">The text is not a catalog.</exception>
    public static Catalog Parse(ReadOnlySpan<byte> json)
    {
        // The JSON text "null" deserializes to null and is reported like malformed text; an empty
        // array gives an empty catalog.
        try
        {
            return new Catalog(
                JsonSerializer.Deserialize(json, CatalogJson.Default.BundleInfoArray) ?? throw new JsonException()
            );
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The catalog cannot be read.", error);
        }
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(bundles, CatalogJson.Default.BundleInfoArray);

    public bool Contains(string key) => byKey.ContainsKey(key);

    public BundleInfo? BundleOf(string key) => byKey.GetValueOrDefault(key);

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(BundleInfo[]))]
    private sealed partial class CatalogJson : JsonSerializerContext;
}
