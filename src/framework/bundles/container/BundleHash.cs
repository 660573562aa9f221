using System.Globalization;

namespace Zelq.AssetBundles;

/// <summary>The version of a bundle: 128 bits, all zero while it is not set.</summary>
public readonly record struct BundleHash(UInt128 Value)
{
    public BundleHash(uint a, uint b, uint c, uint d) : this(new UInt128((ulong)a << 32 | b, (ulong)c << 32 | d)) { }

    public bool IsSet => Value != 0;

    /// <summary>From hexadecimal digits; anything else is not set.</summary>
    public static BundleHash Parse(string? text) =>
        UInt128.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value) ? new(value) : default;

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}
