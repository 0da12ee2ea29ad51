/// <summary>Shows the cup that was chosen for the father.</summary>
public sealed class ChangeCupSprite(IReadOnlyList<Picture> _spriteCup, Sprite _currentSpite) : Component
{
    /// <summary>
    /// The indices follow the picture list built in KitchenDadSet.ChosenCup: Standart, Fox, Purple,
    /// Eliphane. Cherry borrows Purple's picture, and an unlisted type gets picture 0.
    /// </summary>
    public void ChangeSprite(CupType type) => _currentSpite.Picture = _spriteCup[type switch
    {
        CupType.Fox => 1,
        CupType.Cherry or CupType.Purple => 2,
        CupType.Eliphane => 3,
        _ => 0,
    }];

    protected override void OnEnable() => WumbleKitchenDadController.OnTakeCup += ChangeSprite;

    /// <summary>
    /// The event is static, so a handler left on it would outlive the scene.
    /// </summary>
    protected override void OnDisable() => WumbleKitchenDadController.OnTakeCup -= ChangeSprite;
}
