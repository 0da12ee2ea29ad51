namespace Kwen.ADS.Core;

/// <summary>Keeps its node's box collider over the banner.</summary>
public sealed class BannerPannelCollider : BannerListener
{
    /// <summary>Both sides grow by this share of the banner's height.</summary>
    public float margin = 0.2f;

    private BoxCollider? collider2d;
    private Camera? mainCamera;

    protected override void OnWake() => (collider2d, mainCamera) = (Node.Get<BoxCollider>(), GetScreen.FindCamera());

    protected override void BannerUpdated(Vector2 size, Vector2 anchor)
    {
        if (collider2d is null)
            return;
        var extent = size / mainCamera?.PixelsPerUnit ?? Vector2.Zero;
        collider2d.Box = Rect.Around((Vector2.One - 2 * anchor) * extent / 2, extent + new Vector2(extent.Y * margin));
        Node.Position = mainCamera?.ScreenToWorld(anchor * Screen.Size) ?? Vector2.Zero;
    }
}
