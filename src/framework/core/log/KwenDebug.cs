namespace Kwen.Utility;

/// <summary>The categories of the framework's log.</summary>
public enum KwenDebug
{
    Game = 0,
    ADS = 1,
    Audio = 2,
    Analytics = 3,
    AssetBundles = 4,
    SceneLoader = 6,
    Localization = 7,
}
