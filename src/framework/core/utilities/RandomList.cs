namespace Kwen.Utility;

/// <summary>Hands its elements out round and round in a shuffled order.</summary>
public class RandomList<T> : List<T>
{
    private const int NeverShuffled = -3;

    private int last_shuffled = NeverShuffled;

    public RandomList(int capacity) : base(capacity) { }

    public RandomList(IEnumerable<T> collection) : base(collection) { }

    /// <summary>The position handed out last.</summary>
    public int index { get; set; }

    /// <summary>Shuffles anew when the list has grown or shrunk by more than one.</summary>
    public T? Get()
    {
        if (Count == 0)
            return default;

        if (Math.Abs(Count - last_shuffled) > 1)
        {
            this.ShuffleThis();
            (last_shuffled, index) = (Count, 0);
        }
        index = (index + 1) % Count;
        return this[index];
    }

    public void ForceShuffle() => last_shuffled = NeverShuffled;
}
