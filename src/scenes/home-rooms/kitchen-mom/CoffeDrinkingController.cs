using Wumble.Sets;

/// <summary>Has the mother drink from the cup that was chosen for her.</summary>
public sealed class CoffeDrinkingController(Skeleton character) : Component
{
    public const string CupSlot = "cup";

    public void DrinkFirstCup() => Drink(CupType.Standart);

    public void DrinkSecondCup() => Drink(CupType.Fox);

    public void DrinkThirdCup() => Drink(CupType.Purple);

    public void DrinkFourthCup() => Drink(CupType.Cherry);

    private void Drink(CupType cup)
    {
        character.SetAttachment(CupSlot, Cup.PartOf(cup));
        character.Play("drinkCoffe").OnComplete(() => character.SetAttachment(CupSlot, null));
    }
}
