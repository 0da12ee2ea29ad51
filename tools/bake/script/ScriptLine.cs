namespace Wumble.Bake;

/// <summary>One row of a chapter's table.</summary>
public sealed record ScriptLine(string Table, string Clip, Speaker Speaker, string English, string Russian)
{
    public string In(Language language) => language == Language.English ? English : Russian;
}
