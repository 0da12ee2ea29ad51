/*
 * Builds the upper deck at the controller's opening frame, then hands the controller Lui, the
 * table and the mast top that his walk and the camera moves use.
 */
namespace Wumble.Sets;

internal static class UpperDeckSet
{
    [SceneSet(nameof(Scenes.RaccoonLuiUpperDeck), Deck.Drawing, "cast/lui")]
    private static void Build()
    {
        var (cameraAt, cameraSize) = UpperDeckController.OpeningFrame;
        var deck = Deck.Build(cameraAt, cameraSize);
        new Node("Story").Add(new UpperDeckController
        {
            Lui = Character.Create(Who.Lui, at: new(-6, -2.9f), scale: Deck.LuiScale),
            _table = deck["table"],
            MastTop = deck["flag-top"],
        });
    }
}
