namespace Kwen.Localization;

/// <summary>Starts the packaged voice clips, unless the project takes them from bundles.</summary>
public static class InitLocalization
{
    [StartUp]
    public static void Init()
    {
        AwakeStatic.Done(typeof(InitLocalization));
        if (!KwenSettings.settings.asset_bundle_storage_enabled)
            LocalizationManager.Initialize(new LocalizationResources(), Languages.Language.None);
    }
}
