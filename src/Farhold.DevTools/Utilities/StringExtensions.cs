using System.Security.Cryptography;
using System.Text;

namespace Farhold.DevTools.Utilities;

/// <summary>Hashes, layers and seeds from texts.</summary>
public static class StringExtensions
{
    public static string ToHashSha512(this string text) =>
        Convert.ToBase64String(SHA512.HashData(Encoding.UTF8.GetBytes(text)));

    public static int ToLayer(this string layerName) => Globals.Layers.IndexOf(layerName);

    /// <summary>A camera's mask for that layer alone. An unknown name gives the top bit, which no named layer has.</summary>
    public static int ToBitLayer(this string layerName) => 1 << layerName.ToLayer();

    /// <summary>A seed that, unlike a string's hash code, is the same in every run.</summary>
    public static int ToSeed(this string? text) =>
        text?.Aggregate(23, (seed, unit) => unchecked(seed * 31 + unit)) ?? 0;

    public static int ToSeed(this string? text, params string?[] args) =>
        args.Aggregate(text.ToSeed(), (seed, further) => unchecked(seed + further.ToSeed()));
}
