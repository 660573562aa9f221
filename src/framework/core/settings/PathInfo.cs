/*
 * Builds the place of a text table or bundle from a prefix, which gives the root, and a postfix,
 * which ends the file name. The shorter Path overloads fill in platform, version and content
 * folder and end in the longest, which asks GetRoot whether the language has a root. PathResource
 * instead builds a resource path through GetRootForResource. A prefix of "main" makes Root read
 * the global storage path from ZelqSettings at each call, so the result depends on those settings.
 */
using System.Text.Json.Serialization;
using Zelq.AssetBundles;

namespace Zelq;

/// <summary>A template for where a text table or a bundle lies: root, platform and version folders, language, postfix.</summary>
[method: JsonConstructor]
public sealed class PathInfo(string prefix = "", string postfix = "") : IEquatable<PathInfo>
{
    public const string postfix_bundles = "Bundles";
    public const string osx_standalone_unified = "StandaloneOSX";
    public const string windows_standalone_unified = "StandaloneWindows";
    public const string android_unified = "Android";
    public const string ios_unified = "iOS";
    public const string separator = "/";
    public const string main_project_folder = "main";
    /// <summary>
    /// A marker, not a version: ZelqSettingsData turns it into an empty folder name, which Folder
    /// then drops from the path.
    /// </summary>
    public const uint without_version_folder = uint.MaxValue;

    /// <summary>A folder or web address, empty for none, or <see cref="main_project_folder"/> for the shared bundle storage.</summary>
    public string prefix = prefix;
    public string postfix = postfix;

    /// <summary>
    /// Takes the postfix first, unlike the primary constructor: ("x", false) gives prefix "main"
    /// and postfix "x".
    /// </summary>
    public PathInfo(string postfix, bool unique) : this("", postfix) => SetUnique(unique);

    string Root => IsUnique() ? prefix : ZelqSettings.settings.global_bundle_storage_path;

    public bool IsUnique() => prefix != main_project_folder;

    /// <summary>
    /// Overwrites the prefix, so a custom root is lost even when unique is true.
    /// </summary>
    public void SetUnique(bool unique) => prefix = unique ? "" : main_project_folder;

    /// <summary>None for a language that ships with the game.</summary>
    public string? GetRoot(Languages.Language lang, bool allow_local_lang = true) =>
        allow_local_lang && Languages.IsLocalStorage(lang) ? null : Root;

    /// <summary>
    /// A null root, as for a shipped language, counts as not HTTPS.
    /// </summary>
    public bool IsHttps(Languages.Language lang, bool allow_local_lang = true) =>
        GetRoot(lang, allow_local_lang)?.StartsWith("https://", StringComparison.Ordinal) ?? false;

    public bool IsLocal(Languages.Language lang, bool allow_local_lang = true) => !IsHttps(lang, allow_local_lang);

    public string Path(Languages.Language lang) =>
        Path(lang, GetPlatformFolderName(), ZelqSettings.settings.global_assets_version_folder);

    public string Path(Languages.Language lang, string platform, string version, bool allow_editor_redirect = false) =>
        Path(lang, Game.Setup.ContentFolder, platform, version, false, true);

    /// <summary>Without a root the path starts at <paramref name="local_root"/> and has no version folder.</summary>
    public string Path(
        Languages.Language lang, string local_root, string platform, string version, bool allow_editor_redirect, bool allow_local_lang)
    {
        var root = GetRoot(lang, allow_local_lang);
        // The root is joined as it stands, so it must bring its own closing separator: "cdn/",
        // "AndroidBundles", "12", English and postfix "_a" give "cdn/AndroidBundles/12/english_a".
        var folders = string.IsNullOrEmpty(root) ? Folder(local_root) + Folder(platform) : root + Folder(platform) + Folder(version);
        return folders + FileName(lang);
    }

    /// <summary>For a language that ships with the game, only the root's last folder: its place among the resources.</summary>
    public string? GetRootForResource(Languages.Language lang, bool allow_local_lang = true, bool force_local = false)
    {
        if (prefix.Length == 0)
            return null;
        var isShipped = force_local || (allow_local_lang && Languages.IsLocalStorage(lang));
        // Taking two parts keeps a closing separator: "a/b/" splits into "a", "b" and "", and
        // gives "b/". Without one, "a/b" stays whole.
        return isShipped ? string.Join(separator, Root.Split(separator).TakeLast(2)) : Root;
    }

    /// <summary>
    /// A null root adds nothing, so an empty prefix leaves just the file name.
    /// </summary>
    public string PathResource(Languages.Language lang, bool allow_local_lang = true, bool force_local = false) =>
        GetRootForResource(lang, allow_local_lang, force_local) + FileName(lang);

    public static string GetPlatformFolderName() => GetPlatformFolderName(Platform.Kind);

    public static string GetPlatformFolderName(PlatformKind platform) => platform switch
    {
        PlatformKind.MacOS => osx_standalone_unified,
        PlatformKind.Windows => windows_standalone_unified,
        PlatformKind.IOS => ios_unified,
        PlatformKind.Android => android_unified,
        _ => platform.ToString(),
    } + postfix_bundles;

    public static void ClearOtherCachedVersions(string path, BundleHash hash) => BundleCache.Clear(path, except: hash);

    public override string ToString() => Path(Languages.Language.None, "", "", "", false, true);

    public bool Equals(PathInfo? other) => other is not null && prefix == other.prefix && postfix == other.postfix;
    public override bool Equals(object? other) => Equals(other as PathInfo);
    /// <summary>
    /// Both fields can change, and altering one while the object is a dictionary key makes its
    /// entry unfindable.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(prefix, postfix);
    public static bool operator ==(PathInfo? a, PathInfo? b) => Equals(a, b);
    public static bool operator !=(PathInfo? a, PathInfo? b) => !Equals(a, b);

    static string Folder(string name) => name.Length == 0 ? "" : name + separator;

    string FileName(Languages.Language lang) => (lang == Languages.Language.None ? "" : lang.ToString().ToLowerInvariant()) + postfix;
}
