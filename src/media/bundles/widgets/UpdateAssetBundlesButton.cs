namespace Kwen.AssetBundles;

/// <summary>The first click on its node refreshes all bundles.</summary>
public class UpdateAssetBundlesButton : BundleBehaviour, IPointerClick
{
    private bool valid;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!valid)
            return;
        valid = false;
        BundlesManager.UpdateAndReloadAllBundles();
    }

    protected override void Init() => valid = true;
}
