namespace Wumble.SceneTests;

/// <summary>A file that cannot be read costs its own pictures: the title, the map, the voices and the way out all go on.</summary>
public class DamagedContentTests
{
    private const string VoiceMark = "    sound ";

    private static readonly (string File, Kwen.Scenes Scene)[] Files =
    [
        ("art/cast/mother.svg", Kwen.Scenes.WumbleKitchenMom),
        ("art/rooms/kitchen.svg", Kwen.Scenes.WumbleKitchenMom),
        ("art/rooms/parents-bedroom.svg", Kwen.Scenes.WumbleBadroomMom),
    ];

    public static TheoryData<string, Kwen.Scenes, Damage> Damages
    {
        get
        {
            var data = new TheoryData<string, Kwen.Scenes, Damage>();
            foreach (var (file, scene) in Files)
            {
                foreach (var damage in Enum.GetValues<Damage>())
                    data.Add(file, scene, damage);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task TheTitleLeadsIntoTheStoryAndTheSceneOutOfItWithOnlyTheFileLost(string file, Kwen.Scenes scene, Damage damage)
    {
        var content = DamagedContent.With(file, damage);
        var runs = await Task.WhenAll(
            Played.RunForgivingMisses("play", nameof(Kwen.Scenes.MainMenu), "--content", content),
            Played.RunForgivingMisses("play", $"{scene}", "--leave-at", "8", "--content", content));
        var (title, left) = (runs[0], runs[1]);

        // The title's play button, the ages and the map's first place all answered, and the game spoke.
        Assert.Equal(nameof(Kwen.Scenes.WumbleBadroomMom), title.Result.Reached);
        Assert.Contains(title.Diary, line => line.Contains(VoiceMark));
        // The pause button led home from the scene, whether or not it could have been finished.
        Assert.Equal(nameof(Kwen.Scenes.MainMenu), left.Result.Reached);
        Assert.Contains(left.Diary, line => line.Contains(VoiceMark));

        var name = Path.ChangeExtension(Path.GetRelativePath("art", file), null);
        Assert.Contains($"art {name}", left.Result.Misses);
        Assert.Single(left.Diary, line => line.Contains(Path.GetFileName(file)));
    }
}
