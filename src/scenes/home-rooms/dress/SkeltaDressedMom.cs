namespace DressMom;

/// <summary>Dresses the mother's skeleton in the stored dress, and follows the dress buttons.</summary>
/// <param name="_mome">Her skeleton.</param>
/// <param name="_dressSlot">The slot of her clothes.</param>
/// <param name="_standart">What she wears while no dress is stored.</param>
public sealed class SkeltaDressedMom(Skeleton _mome, string _dressSlot, string _standart) : DressedMom([])
{
    protected override void OnStart()
    {
        _mome.SetToSetupPose();
        base.OnStart();
    }

    protected override void SetCurrentDress()
    {
        if (!TryLoad())
            ShowDress(MomDressType.Default);
    }

    protected override void ShowDress(MomDressType type) =>
        _mome.SetAttachment(_dressSlot, type == MomDressType.Default ? _standart : type.Style().ToString());
}
