namespace Wumble.Bake;

/// <summary>Brings every Ogg file up to date with its source.</summary>
public sealed class BakeVerb : IVerb
{
    public string Name => "bake";

    public string Help => "(the default) bakes the lines, effects and music that changed, and removes what has no source";

    public void Run(ContentFolder content, IReadOnlyList<string> arguments)
    {
        if (arguments.Count > 0)
        {
            throw new BakeException("bake takes no arguments: it finds what changed by itself.");
        }

        var recipes = Cookbook.Read(content, new ShapedSpeechEngine());
        var (baked, removed) = new Bakery(new OggOven(), Console.Out).Update(content.Sounds, recipes);
        Outlines.Update(content);
        Console.WriteLine($"{baked} baked, {removed} removed, {recipes.Count - baked} up to date");
    }
}
