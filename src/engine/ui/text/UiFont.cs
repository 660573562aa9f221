using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Mopples.Engine;

/// <summary>A typeface that shapes text. Characters that it lacks are borrowed from the fonts of the system.</summary>
public sealed class UiFont
{
    const float UnitsPerEm = 1024;

    static readonly Dictionary<string, UiFont> loaded = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, UiFont> systemFamilies = [];
    static readonly Dictionary<Rune, UiFont?> lenders = [];

    static UiFont? standard;

    readonly SKFont probe;
    Font? shaper;

    UiFont(SKTypeface typeface)
    {
        Typeface = typeface;
        probe = new SKFont(typeface, UnitsPerEm);
    }

    /// <summary>The font of every text that names none: the one that the content gives, else the system's.</summary>
    public static UiFont Default => standard ??= Game.Setup.DefaultFont is { } path ? Load(path) : OfSystem(SKTypeface.Default);

    public SKTypeface Typeface { get; }

    /// <summary>The height of a capital letter, in ems.</summary>
    internal float CapHeight => probe.Metrics.CapHeight > 0 ? probe.Metrics.CapHeight / UnitsPerEm : 0.72f;

    /// <summary>A font among the resources. A missing one is reported and replaced by the system's.</summary>
    public static UiFont Load(string path)
    {
        if (loaded.TryGetValue(path, out var font))
            return font;

        if (Resources.ReadBytes(path, ".ttf") is { } bytes && SKTypeface.FromData(SKData.CreateCopy(bytes)) is { } typeface)
            return loaded[path] = new UiFont(typeface);

        Trace.Missing("font", path);
        return loaded[path] = OfSystem(SKTypeface.Default);
    }

    internal static void ForgetAll()
    {
        standard = null;
        loaded.Clear();
        systemFamilies.Clear();
        lenders.Clear();
    }

    internal bool Has(Rune character) => probe.ContainsGlyph(character.Value);

    /// <summary>This font if it has the character or no font has, else one of the system that has it.</summary>
    internal UiFont For(Rune character)
    {
        if (Has(character))
            return this;
        if (!lenders.TryGetValue(character, out var lender))
            lenders[character] = lender = FindLender(character);
        return lender ?? this;
    }

    /// <summary>Shapes text of one script and direction.</summary>
    internal Glyphs Shape(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        (shaper ??= OpenShaper()).Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var ids = new ushort[infos.Length];
        var places = new Vec2[infos.Length];
        var pen = 0f;
        for (var i = 0; i < ids.Length; i++)
        {
            ids[i] = (ushort)infos[i].Codepoint;
            places[i] = new Vec2(pen + positions[i].XOffset, -positions[i].YOffset) / UnitsPerEm;
            pen += positions[i].XAdvance;
        }

        return new Glyphs(this, ids, places, pen / UnitsPerEm, buffer.Direction == Direction.RightToLeft);
    }

    Font OpenShaper()
    {
        using var blob = Typeface.OpenStream(out var index)?.ToHarfBuzzBlob() ?? Blob.Empty;
        using var face = new Face(blob, index);
        var font = new Font(face);
        font.SetScale((int)UnitsPerEm, (int)UnitsPerEm);
        font.SetFunctionsOpenType();
        return font;
    }

    static UiFont? FindLender(Rune character) =>
        systemFamilies.Values.FirstOrDefault(font => font.Has(character))
        ?? (SystemFonts.With(character) is { } found ? OfSystem(found) : null);

    static UiFont OfSystem(SKTypeface typeface)
    {
        if (!systemFamilies.TryGetValue(typeface.FamilyName, out var font))
            systemFamilies[typeface.FamilyName] = font = new UiFont(typeface);
        return font;
    }
}

/// <summary>Shaped text from left to right, measured in ems with y down.</summary>
sealed record Glyphs(UiFont Font, ushort[] Ids, Vec2[] Places, float Width, bool RightToLeft);
