using System.Globalization;

namespace Wumble.Playtest;

/// <summary>Every other frame of a stretch of a run, numbered, with contact sheets of them, to judge motion rather than stills.</summary>
internal sealed class Film(string root, Stretch stretch)
{
    private const int FramesApart = 2;

    private readonly ContactSheet sheet = new();
    private readonly List<Task> saving = [];
    private string? folder;
    private int taken;

    public void Step()
    {
        var now = Clock.RealNow;
        if (now < stretch.From || now >= stretch.From + stretch.Seconds || Clock.Frame % FramesApart != 0)
            return;
        folder ??= Begin();
        var picture = Renderer.Screenshot();
        var name = FormattableString.Invariant($"{++taken:0000}");
        sheet.Add(picture, FormattableString.Invariant($"{name}  {now:0.00} s"), null);
        var file = Path.Combine(folder, name + ".png");
        saving.Add(Task.Run(() => Shots.Save(picture, file)));
    }

    public void Finish()
    {
        if (folder is not null)
            sheet.SaveAndClear((name, picture) => Shots.Save(picture, Path.Combine(folder, name)));
        Task.WaitAll(saving);
        saving.Clear();
    }

    private string Begin()
    {
        var name = "film-" + stretch.From.ToString("0.##", CultureInfo.InvariantCulture);
        var made = Directory.CreateDirectory(Path.Combine(root, name)).FullName;
        // Frames of an earlier, longer stretch would pass for this one's.
        foreach (var file in Directory.GetFiles(made, "*.png"))
            File.Delete(file);
        return made;
    }
}
