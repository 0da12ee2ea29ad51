namespace Kwen.AssetBundles;

/// <summary>A component that removes itself while bundle storage is off.</summary>
public abstract class BundleBehaviour : Component
{
    protected virtual void Init() { }

    protected override void OnWake()
    {
        if (KwenSettings.AllowedAssetBundles())
        {
            Init();
            return;
        }
        Enabled = false;
        Destroy();
    }
}
