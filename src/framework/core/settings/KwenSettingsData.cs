using Kwen.Audio;
using Kwen.SceneManagement;
using static Languages;

namespace Kwen;

/// <summary>The project's settings. The file "ProjectSettings" overrides these defaults by name.</summary>
public class KwenSettingsData
{
    public string android_policy_url = "https://wumble.example/android/privacy";
    public string ios_policy_url = "https://wumble.example/ios/privacy";
    public string android_terms_url = "https://wumble.example/android/terms";
    public string ios_terms_url = "https://wumble.example/ios/terms";

    public string click_btn_sound = "Button - Click";
    public bool audio_controller_debug;

    /// <summary>The language whose clip lengths the cut-scenes were timed to.</summary>
    public Language audio_standard_lang = Language.Russian;

    public AudioGroupSettings[] audio_groups =
    [
        new() { volume_multiplier = 0.8f },
        new() { volume_multiplier = 1 },
        new() { isMusicLike = true, isSoloGroup = true, volume_multiplier = 0.3f },
    ];

    public bool scene_loader_debug;
    public float transition_duration = 0.5f;
    public string first_scene_name = "MainMenu";
    public string video_player_scene_name = "VideoPlayer";
    public string splash_video_path = "";
    public TransitionMethod transition_method = TransitionMethod.Tween;

    public Language[] available_languages = [Language.English, Language.Russian];

    /// <summary>The languages whose text tables and voice packs come with the app instead of from the server.</summary>
    public Language[] localized_local_storage = [];

    public TextFormat locale_text_format;
    public PathInfo localized_text_path = new("LanguageText/Text", "");

    public bool asset_bundle_storage_enabled;
    public string global_bundle_storage_path = "";

    /// <summary>0 follows the app's version; the largest value means that there is no version folder.</summary>
    public uint custom_global_assets_version = PathInfo.without_version_folder;

    public PathInfo[] asssetbundle_pathes = [];
    public bool experimental_logic;
    public bool portrait_orientation_only;

    /// <summary>Off, the gated start-up methods do nothing.</summary>
    public bool static_awake_initialization = true;

    public Key resized_capture_hotkey = Key.F12;
    public bool locking_capture_aspects;

    /// <summary>The digits that open the developer menu. Empty, nothing opens it.</summary>
    public string hidden_menu_access_code = "";

    public uint global_assets_version => custom_global_assets_version switch
    {
        PathInfo.without_version_folder => 1,
        0 => ConstSettings.GetVersionNumber(),
        var version => version,
    };

    public string global_assets_version_folder =>
        custom_global_assets_version == PathInfo.without_version_folder ? "" : $"{global_assets_version}";
}
