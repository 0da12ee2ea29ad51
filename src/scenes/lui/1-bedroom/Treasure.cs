using Kwen.Audio;

namespace Wumble.Sets;

/// <summary>The chest, the coins that spill from it, and the two crabs that each pinch one.</summary>
public sealed class Treasure : Component
{
    public const float SizeInChest = 0.7f;

    private const string Chatter = "Krab i 2";
    private const int InChestOrder = 49, LooseOrder = 50;
    private const float SpillSeconds = 1.5f;

    private static readonly float[] Clinks = [0.3f, 0.3f, 0.5f, 0.7f, 0.9f];

    private readonly Cues story = new(), chatter = new();
    private readonly List<Collider> loose = [];

    /// <summary>Each coin's place in the chest.</summary>
    private readonly Dictionary<Collider, Vector2> _coinsOldPosContainer = [];

    public required Animator _chestObject { get; init; }

    /// <summary>The parent of the coins in the chest.</summary>
    public required Node _chestCoinHolder { get; init; }

    /// <summary>All the coins.</summary>
    public required IReadOnlyList<Collider> _coinContainer { get; init; }

    /// <summary>Its children mark the coins' places in the chest, in the coins' order.</summary>
    public required Node _coinOldPosObject { get; init; }

    /// <summary>Where each coin falls.</summary>
    public required IReadOnlyList<Vector2> FloorPlaces { get; init; }

    public required IReadOnlyList<Crab> _crabs { get; init; }
    public required Particles Glint { get; init; }

    /// <summary>The coins that are out of the chest, on the floor or in a claw.</summary>
    public IReadOnlyList<Collider> Loose => loose;

    public void Spill()
    {
        Sounds.Effect("Ydar");
        _chestObject.Enabled = _chestCoinHolder.Active = true;
        foreach (var seconds in Clinks)
            story.After(seconds, () => Sounds.Effect("Zvon monet"));
        foreach (var (coin, floor) in _coinContainer.Zip(FloorPlaces))
        {
            var delay = 0.3f + 0.05f * loose.Count;
            loose.Add(coin);
            coin.Enabled = true;
            coin.Node.JumpTo(floor, 1.9f, 0.8f).Delayed(delay);
            coin.Node.RotateTo(-360, 0.8f).Delayed(delay);
        }
        story.After(0.7f, () => loose.ForEach(coin => coin.Node.Order = LooseOrder));
        story.After(SpillSeconds, () => loose.ForEach(coin => coin.Node.ScaleTo(1.1f, 0.5f))).Wait(0.5f).Then(LetCrabsIn);
    }

    /// <summary>Flies a coin home, from the floor or from a claw.</summary>
    public Tween PutBack(Collider coin)
    {
        loose.Remove(coin);
        coin.Node.KillTweens();
        coin.Node.SetParent(_chestCoinHolder);
        coin.Node.Order = Drag.CarriedOrder;
        Sounds.Effect("Moneta");
        return coin.Node.JumpTo(_coinsOldPosContainer[coin], 0.9f, 0.5f).OnComplete(() =>
        {
            (coin.Enabled, coin.Node.Order) = (false, InChestOrder);
            coin.Node.ScaleTo(SizeInChest, 0.5f);
            Glint.Play();
        });
    }

    /// <summary>Shuts the lid and sends the crabs away; returns the seconds that the lid takes.</summary>
    public float Close()
    {
        _chestObject.SetTrigger("Chest_close");
        _crabs[0].Leave();
        _crabs[1].Leave().OnComplete(() =>
        {
            chatter.Cancel();
            AudioControllerBase.StopSound(Chatter);
            AudioControllerBase.StopSound("Krabi");
        });
        return _chestObject.ClipLength("chest_close");
    }

    protected override void OnWake()
    {
        foreach (var (coin, home) in _coinContainer.Zip(_coinOldPosObject.Children))
            _coinsOldPosContainer[coin] = home.Position;
    }

    private void LetCrabsIn()
    {
        Chat();
        foreach (var crab in _crabs)
            crab.Come().OnComplete(() => Pinch(crab));
    }

    // Only a coin on the floor: one that is already home could never be pressed again.
    private void Pinch(Crab crab)
    {
        if (loose.FindAll(coin => coin.Node.Parent == _chestCoinHolder) is not [_, ..] lying)
            return;
        var taken = Rand.Pick(lying).Node;
        taken.SetParent(crab.Claw);
        taken.MoveLocalTo(Vector2.Zero, 0.3f);
    }

    private void Chat() =>
        chatter.Wait(0.3f).Wait(() => Sounds.Effect(Chatter, 0.3f).TimeLeft() / 2).Wait(() => Sounds.Effect(Chatter, 0.3f)).Then(Chat);
}
