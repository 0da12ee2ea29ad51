/*
 * Turns tagged text into a list of styled runs. Parse walks the tags in order, and before each one
 * its local AddRun emits the text since the previous tag in the style in force up to there. Bold
 * is a depth and colour a stack, so a closing tag brings back the outer style, and a tag left open
 * lasts to the end of the text.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Reads the &lt;b&gt; and &lt;color=name or #hex&gt; tags of a text; anything else stays as written.</summary>
internal static partial class RichText
{
    /// <summary>A stretch of text in one style; without a colour it takes the label's.</summary>
    public readonly record struct Run(string Text, bool Bold = false, SKColor? Color = null);

    public static List<Run> Parse(string text)
    {
        var runs = new List<Run>();
        var colors = new Stack<SKColor?>();
        int bold = 0, from = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddRun(tag.Index);
            from = tag.Index + tag.Length;
            switch (tag.Value)
            {
                case "<b>": bold++; break;
                case "</b>": bold = Math.Max(0, bold - 1); break;
                case "</color>": colors.TryPop(out _); break;
                // An unknown name is pushed as null, so that its closing tag takes off this entry
                // and not the colour around it.
                default: colors.Push(ColorOf(tag.Groups[1].Value)); break;
            }
        }

        AddRun(text.Length);
        return runs;

        void AddRun(int end)
        {
            if (end > from)
                runs.Add(new Run(text[from..end], bold > 0, colors.TryPeek(out var color) ? color : null));
        }
    }

    private static SKColor? ColorOf(string name)
    {
        if (name[0] == '#')
            return SKColor.TryParse(name, out var parsed) ? parsed : null;
        var known = System.Drawing.Color.FromName(name);
        return known.IsKnownColor ? new SKColor((uint)known.ToArgb()) : null;
    }

    [GeneratedRegex(@"</?b>|</color>|<color=(#[0-9a-fA-F]{6}|[a-zA-Z]+)>")]
    private static partial Regex Tag();
}
