using Kwen;
using Wumble.Devices;

/// <summary>Takes the menu's banner away while the settings are open.</summary>
public sealed class MainMenuBanner(BannerAdObject _activeBanner, DialoguePanel _settingsPanel) : Component
{
    protected override void OnEnable() => _settingsPanel.OnVisibleChanged += OnSettingsPanel;

    protected override void OnDisable() => _settingsPanel.OnVisibleChanged -= OnSettingsPanel;

    private void OnSettingsPanel(bool visible) => _activeBanner.Enabled = !visible;
}
