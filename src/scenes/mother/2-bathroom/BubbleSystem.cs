using Range = AppCore.Range;

/// <summary>Blows soap bubbles from its node, out of a pool to which they return when they pop.</summary>
public sealed class BubbleSystem(Particles spray) : Component
{
    public const int _POOL_SIZE = 15;
    public const string _bubblePrefab = "Game/Prefabs/WumbleBathroomMom/Bubble", Images = "Game/Images/Bubbles";

    /// <summary>
    /// The band at the top of the view, as a share of its height, into which no bubble rises: one there would lie under the pause
    /// button or leave by the top edge, where a child's tap cannot reach it. It bursts by itself on reaching the band.
    /// </summary>
    private const float TopBand = 0.17f;

    private static readonly Range _timeRange = new(0.1f, 0.3f), _sizeRange = new(0.5f, 0.9f), _forceRange = new(50, 220);

    private readonly List<Bubble> _bubbles = [], _onScene = [];
    private readonly List<Picture> _bubbleImages = [];
    private bool _isGenerating;
    private float _nextGenTime;

    public IReadOnlyList<Bubble> OnScene => _onScene;

    public void Play() => (_nextGenTime, _isGenerating) = (Clock.Now, true);

    /// <summary>Blows no more; those in the air go on rising.</summary>
    public void Stop() => _isGenerating = false;

    public void Spawn()
    {
        if (_bubbles is not [var bubble, ..])
            return;
        _bubbles.RemoveAt(0);
        _onScene.Add(bubble);
        var (node, body) = (bubble.Node, bubble.Node.Need<Body>());
        node.Need<Sprite>().Picture = Rand.Pick(_bubbleImages);
        (node.Position, node.LocalScale, node.Active) = (Node.Position, new(Draw(_sizeRange)), true);
        body.Velocity = Vector2.Zero;
        body.AddForce(new(-Draw(_forceRange), 0));
    }

    public void PutInPull(Bubble bubble)
    {
        if (_onScene.Remove(bubble))
            _bubbles.Add(bubble);
        bubble.Node.Active = false;
    }

    /// <summary>Takes a bubble back with a spray of drops.</summary>
    public void Burst(Bubble bubble)
    {
        spray.Node.Position = bubble.Node.Position;
        spray.Play();
        PutInPull(bubble);
    }

    protected override void OnWake()
    {
        CK_LoadData.f_LoadData(_bubbleImages, Images);
        while (_bubbles.Count < _POOL_SIZE)
        {
            var bubble = Resources.Create(_bubblePrefab, Node).Need<Bubble>();
            (bubble.bs, bubble.Node.Active) = (this, false);
            _bubbles.Add(bubble);
        }
    }

    protected override void OnStep()
    {
        var view = Camera.Main.View;
        var ceiling = view.Max.Y - TopBand * view.Size.Y;
        for (var i = _onScene.Count - 1; i >= 0; i--)
        {
            if (_onScene[i].Node.WorldBounds().Max.Y > ceiling)
                Burst(_onScene[i]);
        }
        if (!_isGenerating || Clock.Now < _nextGenTime)
            return;
        Spawn();
        _nextGenTime += Draw(_timeRange);
    }

    private static float Draw(Range range) => Rand.Range(range.min, range.max);
}
