namespace DressMom;

/// <summary>Dresses the mother's skeleton in the stored dress, and follows the dress buttons.</summary>
/// <param name="_mome">Her skeleton.</param>
/// <param name="_dressSlot">The slot of her clothes.</param>
/// <param name="_standart">What she wears while no dress is stored.</param>
public sealed class SkeltaDressedMom(Skeleton _mome, string _dressSlot, string _standart) : DressedMom([])
{
    /// <summary>The first dress on offer is the sailor's, so that every choice differs from her everyday dress.</summary>
    private const string _default = nameof(DressStyle.Sailor);

    private const string _purple = nameof(DressStyle.Purple), _pink = nameof(DressStyle.Pink), _red = nameof(DressStyle.Red);
    private const string _bear = nameof(DressStyle.Bear), _grey = nameof(DressStyle.Grey), _purpleTwo = nameof(DressStyle.Lilac);
    private const string _chine = nameof(DressStyle.Silk), _orange = nameof(DressStyle.Orange);

    /// <summary>The attachment of a dress on offer.</summary>
    public static string AttachmentOf(MomDressType dress) => dress switch
    {
        MomDressType.Purple => _purple,
        MomDressType.Pink => _pink,
        MomDressType.Red => _red,
        MomDressType.Bear => _bear,
        MomDressType.Grey => _grey,
        MomDressType.PurpleTwo => _purpleTwo,
        MomDressType.Chine => _chine,
        MomDressType.Orange => _orange,
        _ => _default,
    };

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
        _mome.SetAttachment(_dressSlot, type == MomDressType.Default ? _standart : AttachmentOf(type));
}
