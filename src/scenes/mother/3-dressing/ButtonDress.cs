/*
 * Turns a click on a dress card into a fixed sequence: static events tell the whole scene, the
 * choice is saved, and the card's own OnEndDressing sets off the mother's joy.
 */
using DataStore;

namespace DressMom;

/// <summary>One dress of the list: a click puts it on the mother and stores it.</summary>
public sealed class ButtonDress(MomDressType _dressT, Button _myButton, DressMomCOntroller _dressController) : Component
{
    public static event Action<MomDressType>? OnClickDress;

    public static event Action? OnClickDressButton;

    public event Action? OnEndDressing;

    protected override void OnEnable()
    {
        _myButton.Clicked += ClickDress;
        OnEndDressing += _dressController.JoyAnim;
    }

    protected override void OnDisable()
    {
        _myButton.Clicked -= ClickDress;
        OnEndDressing -= _dressController.JoyAnim;
    }

    private void ClickDress()
    {
        Sounds.Effect("Button - Click");
        PutOnDress();
    }

    /// <summary>
    /// OnClickDressButton goes first because DressHint answers it by releasing voices, which should
    /// precede the cheer.
    /// </summary>
    private void PutOnDress()
    {
        OnClickDressButton?.Invoke();
        OnClickDress?.Invoke(_dressT);
        SaveMomDress.SaveDress(_dressT);
        OnEndDressing?.Invoke();
    }
}
