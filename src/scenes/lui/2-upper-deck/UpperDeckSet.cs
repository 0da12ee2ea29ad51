namespace Wumble.Sets;

internal static class UpperDeckSet
{
    [SceneSet(nameof(Scenes.RaccoonLuiUpperDeck), Deck.Drawing, "cast/lui")]
    private static void Build()
    {
        var deck = Deck.Build(cameraAt: new(-1.6f, -0.3f), cameraSize: 4.2f);
        new Node("Story").Add(new UpperDeckController
        {
            Lui = Character.Create(Who.Lui, at: new(-5.6f, -2.9f), scale: Deck.LuiScale),
            _table = deck["table"],
            MastTop = deck["flag-top"],
        });
    }
}
