namespace Kwen.AssetBundles;

/// <summary>Shows how much of a bundle has come, as a filling image and a percentage.</summary>
public class BundleLoadingProgress : BundleBehaviour
{
    [BundleIndex]
    public int bundle;

    public Image? progress;
    public Label? percent;

    protected float lastValue;

    private ManagedBundle? managedBundle;

    protected override void Init() => managedBundle = BundlesManager.GetBundle(bundle);

    /// <summary>A frame after the progress has reached 1.</summary>
    protected virtual void OnDone() { }

    protected override void OnStep()
    {
        var value = managedBundle?.progress ?? 0;
        if (value == lastValue)
            return;

        lastValue = value;
        progress?.FillAmount = value;
        percent?.Text = value == 1 ? " " : $"{(int)(value * 100)}%";
        if (value == 1)
            NextFrameCall.Add(OnDone);
    }
}
