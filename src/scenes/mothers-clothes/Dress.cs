/*
 * Pairs a dress type with its sprite, so that DressedMom can find and show it.
 */
namespace DressMom;

/// <summary>The picture of one dress.</summary>
public sealed class Dress(MomDressType _dressT, Sprite _mySprite) : Component
{
    public MomDressType DressT => _dressT;

    public void ShowDress() => _mySprite.Enabled = true;

    public void HideDress() => _mySprite.Enabled = false;
}
