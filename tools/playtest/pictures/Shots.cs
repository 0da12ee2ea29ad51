/*
 * Keeps the picture record of a run, in one folder or in one for each scene visit. Step takes a
 * picture at a fixed interval of frames and Take does so on demand; Take numbers it, adds it to
 * the contact sheet and leaves the PNG to a background task. Begin opens a folder at the first
 * picture or a change of scene, closing the previous one through Finish. The run must end with
 * Finish, which writes the last sheets and waits for the tasks.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Wumble.Playtest;

/// <summary>Saves a picture of each action and of every other second, with contact sheets of them.</summary>
internal sealed partial class Shots(string root, bool byScene)
{
    private const int FramesApart = 2 * Clock.FramesPerSecond;

    /// <summary>
    /// A single filter and compression level 1 give larger files but quick encoding.
    /// </summary>
    private static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, 1);

    private readonly ContactSheet sheet = new();
    private readonly List<Task> saving = [];
    private string? folder;
    private Scene? scene;
    private int visits, taken;

    /// <summary>
    /// Allows more than three digits, since picture 1000 has four. The plain sheet.png is left out;
    /// Finish overwrites it.
    /// </summary>
    [GeneratedRegex(@"^(\d{3,}|sheet-\d+)\.png$")]
    private static partial Regex OwnName { get; }

    public void Step()
    {
        if (Clock.Frame % FramesApart != 0)
            return;
        var heard = Mixer.Playing.Where(source => !source.Loop && !Stage.IsMusic(source)).Select(source => source.Clip);
        Take(string.Join(", ", heard), null);
    }

    public void Take(string caption, Vector2? finger)
    {
        if (folder is null || (byScene && scene != SceneHost.Active))
            Begin();
        var picture = Renderer.Screenshot();
        var name = FormattableString.Invariant($"{++taken:000}");
        sheet.Add(picture, FormattableString.Invariant($"{name}  {Clock.RealNow:0.0} s  {caption}"), finger);
        var file = Path.Combine(folder!, name + ".png");
        // Has to come after sheet.Add, because Save disposes the picture.
        saving.Add(Task.Run(() => Save(picture, file)));
    }

    public void Finish()
    {
        if (folder is not null)
            sheet.SaveAndClear((name, picture) => Save(picture, Path.Combine(folder, name)));
        // Rethrows what went wrong in a background save, which would otherwise go unnoticed.
        Task.WaitAll(saving);
        saving.Clear();
    }

    internal static void Save(SKImage picture, string file)
    {
        using (picture)
        {
            using var pixels = picture.PeekPixels();
            using var stream = File.Create(file);
            pixels.Encode(stream, Quick);
        }
    }

    private void Begin()
    {
        // Comes before the folder changes, as the sheets belong in the one still set.
        Finish();
        (scene, taken) = (SceneHost.Active, 0);
        folder = Directory.CreateDirectory(byScene ? Path.Combine(root, $"{++visits:00}-{scene.Name}") : root).FullName;
        // Pictures of an earlier, longer run would pass for this one's.
        foreach (var file in Directory.GetFiles(folder, "*.png").Where(file => OwnName.IsMatch(Path.GetFileName(file))))
            File.Delete(file);
    }
}
