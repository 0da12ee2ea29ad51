namespace Plenk.Objects;

/// <summary>A thrown slipper: it reports what it hits, and fades. Its first child is its picture, its second its touch area.</summary>
public sealed class SlipperMove(Body body) : Component
{
    private const float _fadeTime = 0.17f, _targetPosX = 5.48f, FadeDelay = 0.15f;

    /// <summary>One that has become this slow has missed everything.</summary>
    private const float SpentSpeed = 0.6f;

    private static readonly Vector2 _startPos = new(-0.59f, 0.22f);

    public delegate void HitItemEvent(Collider col, Node slipper);

    public delegate void BackToPoolEvent(Node slipper);

    public event HitItemEvent? OnHitItemHandler;

    public event BackToPoolEvent? OnBackToPoolHandler;

    /// <summary>It has hit nothing yet.</summary>
    public bool _fadeSlipper { get; private set; }

    /// <summary>It cannot be batted.</summary>
    public bool isNotActive { get; set; }

    /// <summary>Its picture.</summary>
    public Node _currSprite => Node.Children[0];

    public Collider TapCollider => Node.Children[1].Need<Collider>();

    /// <summary>Puts it in his hand, with its up direction, along which its ray looks, towards a height on the far wall.</summary>
    public void LaunchSlipper(float target_y_pos) =>
        (Node.Position, Node.Rotation) = (_startPos, (new Vector2(_targetPosX, target_y_pos) - _startPos).Angle() - 90);

    public void AddForceToRigid(Vector2 target_pos, float x_speed) =>
        body.AddImpulse(Vector2.Normalize(target_pos - Node.Position) * x_speed);

    public void ColliderDisable() => TapCollider.Enabled = false;

    /// <summary>Its ray has met something. Only the father is reported more than once.</summary>
    public void HitSomsing(Collider col)
    {
        if (_fadeSlipper || col.Node.Tag == DadTags.Dad)
            OnHitItemHandler?.Invoke(col, Node);
        FadeOut();
    }

    protected override void OnWake() => body.Hit += col =>
    {
        if (_fadeSlipper && col.Node.Tag == DadTags.Dad)
            HitSomsing(col);
    };

    protected override void OnEnable()
    {
        (_currSprite.Alpha, _fadeSlipper, TapCollider.Enabled) = (1, true, true);
        (body.Velocity, body.Spin) = (Vector2.Zero, 0);
    }

    protected override void OnDisable() => _currSprite.KillTweens();

    protected override void OnStep()
    {
        if (body.Velocity.Length() < SpentSpeed)
            FadeOut();
    }

    private void FadeOut()
    {
        if (!_fadeSlipper)
            return;
        _fadeSlipper = false;
        _currSprite.FadeTo(0, _fadeTime).Delayed(FadeDelay).Eased(Ease.Linear).OnComplete(() => OnBackToPoolHandler?.Invoke(Node));
    }
}
