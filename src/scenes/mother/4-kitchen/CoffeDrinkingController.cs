/*
 * Puts the chosen cup into the skeleton's cup slot, plays the drinking animation and empties the
 * slot when it completes. The public methods differ only in the cup they pass, which
 * WumbleKitchenMomController picks by the cup's type.
 */
using Wumble.Sets;

/// <summary>Has the mother drink from the cup that was chosen for her.</summary>
public sealed class CoffeDrinkingController(Skeleton _characte) : Component
{
    public const string _cupSlot = "cup";

    private static readonly string _firstCup = Cup.PartOf(CupType.Standart), _secondCup = Cup.PartOf(CupType.Fox);
    private static readonly string _thirdCup = Cup.PartOf(CupType.Purple), _fourthCup = Cup.PartOf(CupType.Cherry);

    public void DrinkFirstCup() => Drink(_firstCup);

    public void DrinkSecondCup() => Drink(_secondCup);

    public void DrinkThirdCup() => Drink(_thirdCup);

    public void DrinkFourthCup() => Drink(_fourthCup);

    private void Drink(string cup)
    {
        _characte.SetAttachment(_cupSlot, cup);
        // A null attachment makes the slot's handler in KitchenMomSet switch the cup's node off.
        _characte.Play("drinkCoffe").OnComplete(() => _characte.SetAttachment(_cupSlot, null));
    }
}
