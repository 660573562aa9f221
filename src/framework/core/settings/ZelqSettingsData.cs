using System.Globalization;
using Zelq.Audio;
using Zelq.SceneManagement;

namespace Zelq;

/// <summary>How the framework is set up for this game.</summary>
public class ZelqSettingsData
{
    public string click_btn_sound = "Button - Click";
    public bool audio_controller_debug;
    public Languages.Language audio_standard_lang = Languages.Language.Russian;

    /// <summary>Indexed by group id.</summary>
    public AudioGroupSettings[] audio_groups = [new(false, false, 0.8f), new(false, false, 1), new(true, true, 0.3f)];

    public string android_analytics_id = "";
    public string ios_analytics_id = "";
    public string ads_target_group = "";

    public bool scene_loader_debug;
    public float transition_duration = 0.5f;

    /// <summary>Follows the start scene, and stands in for any scene that cannot be loaded.</summary>
    [SceneName] public string first_scene_name = "MainMenu";
    [SceneName] public string video_player_scene_name = "VideoPlayer";
    public TransitionMethod transition_method = TransitionMethod.Tween;

    public Languages.Language[] available_languages = [Languages.Language.English, Languages.Language.Russian];

    /// <summary>Languages that ship with the game even when the others are downloaded.</summary>
    public Languages.Language[] localized_local_storage = [];
    public TextFormat locale_text_format = TextFormat.none;
    public PathInfo localized_text_path = new("LanguageText/Text", "");

    public bool asset_bundle_storage_enabled;
    public string global_bundle_storage_path = "";

    /// <summary>0 follows the game's own version.</summary>
    public uint custom_global_assets_version = PathInfo.without_version_folder;
    [BundleIndex] public PathInfo[] asssetbundle_pathes = [];

    public byte popul_notify_style = 1;
    public string popul_notify_background_res = "";
    public bool experimental_logic;
    public bool portrait_orientation_only;
    public bool static_awake_initialization = true;
    public Key resized_capture_hotkey = Key.F12;
    public bool locking_capture_aspects;

    public string analytics_id => Platform.Kind switch
    {
        PlatformKind.IOS => ios_analytics_id,
        PlatformKind.Android => android_analytics_id,
        _ => "",
    };

    public uint global_assets_version => custom_global_assets_version switch
    {
        PathInfo.without_version_folder => 1,
        0 => ConstSettings.GetVersionNumber(),
        var version => version,
    };

    public string global_assets_version_folder =>
        custom_global_assets_version == PathInfo.without_version_folder ? "" : global_assets_version.ToString(CultureInfo.InvariantCulture);
}

/// <summary>How a localized text table is written.</summary>
public enum TextFormat : byte { none, JsonSingleRoot, XmlSingleRoot, Obsolete, JsonSeveralRoot, XmlSeveralRoot }

/// <summary>Marks a setting that holds a scene's name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneNameAttribute : Attribute;

/// <summary>Marks a setting that refers to content bundles.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BundleIndexAttribute : Attribute;
