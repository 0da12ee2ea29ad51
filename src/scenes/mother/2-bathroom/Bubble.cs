/// <summary>A soap bubble that pops when it is touched.</summary>
public sealed class Bubble : Component
{
    /// <summary>The emitter that it goes back to.</summary>
    public BubbleSystem? bs { get; set; }

    protected override void OnWake() => Node.Need<Collider>().Pressed += Pop;

    private void Pop()
    {
        Sounds.Effect("knopka");
        bs?.Burst(this);
    }
}
