namespace Wumble.Cast;

/// <summary>What a character has on: a set of garments, each the prefix of some groups in its picture.</summary>
public sealed class Outfit
{
    private Outfit(params IEnumerable<string> garments) => Garments = garments.ToHashSet();

    /// <summary>Everybody's own clothes, shoes and hat.</summary>
    public static Outfit Day { get; } = new("day", "shoes", "hat", "trousers", "jacket", "boots", "belt");

    /// <summary>Night clothes and bare feet: all but Lyalya, the grandmother and Mary.</summary>
    public static Outfit Night { get; } = new("night", "nightcap");

    /// <summary>Night clothes with nothing on the head; the granddad is dressed from here.</summary>
    public static Outfit Underclothes { get; } = new("night");

    /// <summary>The mother in foam, the father in trunks; both in a shower cap.</summary>
    public static Outfit Shower { get; } = new("shower", "showercap");

    public static Outfit Towel { get; } = new("towel", "turban");

    public static Outfit Bathrobe { get; } = new("bathrobe", "turban");

    public static Outfit StripedPyjamas { get; } = new("striped", "striped-cap");

    public static Outfit SpottedPyjamas { get; } = new("spotted", "spotted-cap");

    public static Outfit Pirate { get; } = new("pirate", "pirate-hat");

    public static Outfit Nappy { get; } = new("nappy");

    public static Outfit Dummy { get; } = new("dummy");

    public static Outfit Hat { get; } = new("hat");

    public static Outfit Jacket { get; } = new("jacket");

    public static Outfit Trousers { get; } = new("trousers");

    public static Outfit Boots { get; } = new("boots");

    public static Outfit Belt { get; } = new("belt");

    internal IReadOnlySet<string> Garments { get; }

    /// <summary>One of the mother's dresses, with her shoes and headscarf.</summary>
    public static Outfit Of(DressStyle dress) => new(dress == DressStyle.Day ? "day" : $"dress-{dress.Id()}", "shoes", "hat");

    public static Outfit operator +(Outfit worn, Outfit more) => new(worn.Garments.Union(more.Garments));

    public static Outfit operator -(Outfit worn, Outfit less) => new(worn.Garments.Except(less.Garments));

    public override string ToString() => string.Join(" + ", Garments);
}
