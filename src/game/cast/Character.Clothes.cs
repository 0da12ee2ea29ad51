namespace Wumble.Cast;

public sealed partial class Character
{
    private readonly Clothes clothes;

    public Outfit Outfit { get; private set; } = Outfit.Day;

    public bool Owns(Outfit outfit) => clothes.Has(outfit);

    /// <summary>Changes all but the slippers.</summary>
    public Character Wear(Outfit outfit)
    {
        if (clothes.Wear(outfit))
            Outfit = outfit;
        return this;
    }

    /// <summary>Adds to what it has on.</summary>
    public Character PutOn(Outfit more) => Wear(Outfit + more);

    /// <summary>A slipper on one foot, in place of any shoe; null takes it off.</summary>
    public Character WearSlipper(Slipper? colour, Side foot)
    {
        clothes.Wear(colour, foot);
        return this;
    }

    public Character WearSlippers(Slipper? colour) => WearSlipper(colour, Side.Front).WearSlipper(colour, Side.Back);
}
