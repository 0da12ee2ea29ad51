using DressMom;
using Plenk.Controllers;

namespace Wumble.Staging;

/// <summary>What the mother wears, as the slots of her skeleton. A dress's attachment is named like its <see cref="DressStyle"/>.</summary>
public static class MotherClothes
{
    public const string Wardrobe = "props/wardrobe";
    public const string DressSlot = "dress", LeftFootSlot = "foot-left", RightFootSlot = "foot-right";
    public const string Nightie = "nightie", Bathrobe = "bathrobe";

    /// <summary>Puts her in the dress and the slippers that the child chose for her; without a choice, in her everyday dress.</summary>
    public static Character InChosenClothes(this Character mother, string withoutChoice = nameof(DressStyle.Day))
    {
        var skeleton = mother.Node.Get<Skeleton>() ?? mother.Node.Add<Skeleton>();
        mother.Node.Add(new SkeltaDressedMom(skeleton.WithClothesOf(mother), DressSlot, withoutChoice));
        return mother.InChosenSlippers();
    }

    public static Character InChosenSlippers(this Character mother) =>
        mother.WearSlippers((Slipper)WumbleBadroomMomController.slipperColor);

    public static Skeleton WithClothesOf(this Skeleton skeleton, Character mother) => skeleton
        .Slot(DressSlot, attachment => mother.Wear(OutfitNamed(attachment)))
        .Slot(LeftFootSlot, colour => mother.WearSlipper(SlipperNamed(colour), Side.Front))
        .Slot(RightFootSlot, colour => mother.WearSlipper(SlipperNamed(colour), Side.Back));

    /// <summary>A dress on its hanger.</summary>
    public static Picture Picture(this MomDressType dress) =>
        Art.Picture(Wardrobe, $"dress-{SkeltaDressedMom.AttachmentOf(dress)}".ToLowerInvariant());

    private static Outfit OutfitNamed(string? attachment) => attachment switch
    {
        null => Outfit.Day,
        Nightie => Outfit.Night,
        Bathrobe => Outfit.Bathrobe,
        _ => Outfit.Of(Enum.Parse<DressStyle>(attachment)),
    };

    private static Slipper? SlipperNamed(string? colour) => colour is null ? null : Enum.Parse<Slipper>(colour, ignoreCase: true);
}
