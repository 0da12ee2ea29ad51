/*
 * Runs the default bake: `Run` picks the voice folder from the arguments, opens the speech engine,
 * reads the recipes with it and hands them to the bakery, then updates the outlines. The engine is
 * disposed only when the method ends, so the recipes may still speak through it while they are
 * baked.
 */
namespace Wumble.Bake;

/// <summary>Brings every Ogg file up to date with its source.</summary>
public sealed class BakeVerb : IVerb
{
    public string Name => "bake";

    public string Help =>
        "(the default) [--voices FOLDER] bakes the lines, effects and music that changed, and removes what has no source; " +
        $"the neural voices' models are in FOLDER, else in ${VoiceFolder.Variable}, else in voices/ in the checkout";

    public void Run(ContentFolder content, IReadOnlyList<string> arguments)
    {
        var given = arguments switch
        {
            [] => null,
            ["--voices", var folder] => folder,
            _ => throw new BakeException("bake takes only --voices FOLDER: it finds what changed by itself."),
        };

        using var speech = new ShapedSpeechEngine(VoiceFolder.Find(given, content), Respellings.Read(content.Respellings));
        var recipes = Cookbook.Read(content, speech);
        var (baked, removed) = new Bakery(new OggOven(), Console.Out).Update(content.Sounds, recipes);
        Outlines.Update(content);
        // Whatever was not baked counts as up to date: 10 recipes with 3 baked leave 7.
        Console.WriteLine($"{baked} baked, {removed} removed, {recipes.Count - baked} up to date");
    }
}
