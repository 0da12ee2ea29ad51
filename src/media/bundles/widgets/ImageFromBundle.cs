namespace Kwen.AssetBundles;

/// <summary>Gives its node's image a picture from a bundle, and a new one with each language when the bundle is localized.</summary>
public class ImageFromBundle : BundleBehaviour
{
    public string sprite_name = "";

    [BundleIndex]
    public int bundle;

    public void Refresh(Languages.Language language)
    {
        if (BundlesManager.GetBundle(bundle).TryLoadAsset<Picture>(sprite_name, out var picture))
            Node.Need<Image>().Picture = picture;
    }

    protected override void OnEnable()
    {
        Refresh(Languages.GetLanguage());
        if (BundlesManager.GetBundle(bundle).localized)
            LocalizationManager.OnLanguageLoaded += Refresh;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageLoaded -= Refresh;
}
