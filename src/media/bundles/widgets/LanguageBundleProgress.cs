using Kwen.Localization;

namespace Kwen.AssetBundles;

/// <summary>Greys the language button out while a voice pack loads, and fills it with the coming language's flag.</summary>
public class LanguageBundleProgress : BundleLoadingProgress
{
    private static readonly Color Grey = Color.Hex(0x808080);

    private LangButton? langButton;

    private static LocalizationBundles? Storage => LocalizationManager.storage as LocalizationBundles;

    public void OnTargetChanged(Languages.Language target)
    {
        Show(Grey, langButton?.GetLangSprite(target), true);
        // A language that needs no download leaves the progress at 1, and the button must still turn white again.
        lastValue = 0;
        Enabled = true;
    }

    protected override void Init()
    {
        base.Init();
        langButton = Node.Get<LangButton>();
        progress ??= Node.AllBelow<Image>().FirstOrDefault(image => image.Node != Node);
        progress?.Enabled = false;
        percent ??= Node.GetBelow<Label>();
    }

    protected override void OnDone() => Show(Color.White, null, false);

    protected override void OnStart() => Storage?.OnTargetChanged += OnTargetChanged;

    protected override void OnDestroy() => Storage?.OnTargetChanged -= OnTargetChanged;

    private void Show(Color button, Picture? flag, bool loading)
    {
        langButton?.GetButtonImage()?.Color = button;
        progress?.Picture = flag;
        progress?.Enabled = loading;
    }
}
