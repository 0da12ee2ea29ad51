using DataStore;

namespace DressMom;

/// <summary>Shows the stored dress among a set of pictures, and follows the dress buttons.</summary>
public class DressedMom(IReadOnlyList<Dress> _dress) : Component
{
    private MomDressType _currentDress;

    /// <summary>A dress is about to be shown, so a bathrobe can go.</summary>
    public static event Action? OnHideHalat;

    protected override void OnEnable() => ButtonDress.OnClickDress += ChangeDress;

    protected override void OnDisable() => ButtonDress.OnClickDress -= ChangeDress;

    protected override void OnStart() => SetCurrentDress();

    protected virtual void SetCurrentDress()
    {
        if (!TryLoad() && SceneLoader.GetCurrentScene() != Scenes.WumbleBathroomMomDressing)
            ShowDress(MomDressType.Standart);
    }

    protected virtual void ShowDress(MomDressType type)
    {
        OnHideHalat?.Invoke();
        _dress.FirstOrDefault(dress => dress.DressT == type)?.ShowDress();
    }

    /// <summary>Shows the stored dress; false when none is stored, or a number that is no dress.</summary>
    protected bool TryLoad()
    {
        var stored = (MomDressType)LoadMomDress.LoadDress();
        if (!Prefs.Has(SaveMomDress.MOM_DRESS) || !Enum.IsDefined(stored))
            return false;
        _currentDress = stored == MomDressType.Default ? MomDressType.Standart : stored;
        ShowDress(_currentDress);
        return true;
    }

    private void ChangeDress(MomDressType type)
    {
        foreach (var dress in _dress)
            dress.HideDress();
        ShowDress(type);
    }
}
