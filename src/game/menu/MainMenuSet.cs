using Kwen;
using Wumble.Cast;

namespace Game;

/// <summary>Builds the main menu: one wide picture with the map on the left and the title on the right, and its buttons.</summary>
internal sealed class MainMenuSet
{
    private const string Picture = "rooms/main-menu";
    private const string AgeArt = "ui/age-buttons";

    /// <summary>Small enough that neither screen shows any of the other at 21:9.</summary>
    private const float CameraSize = 2.7f;

    private MainMenuSet(Action showRestart)
    {
        Camera.Main.Size = CameraSize;
        var art = Art.Build(Picture);
        Scenery.Animate(art);
        Windows = FamilyWindows(art);
        AddNeighbours(art);
        art.Add(new TitlePicture(art));

        var canvas = Canvas.Create("Canvas_Menu").Rect;
        (_settingButton, _backToMenuButton) = (Controls.Corner(canvas, "settings"), Controls.Corner(canvas, "left"));
        (_backToMenuButton.Node.Name, _backToMenuButton.Node.Active) = ("back", false);
        // In the camera's picture, so that the hint finger is drawn over these buttons and under the panels.
        var title = Canvas.Create("Canvas_Title", sortOrder: 1000, RenderMode.Camera).Rect;
        (_twoPlusButton, _fivePlusButton) = (AgeButton(title, "age-two", -1), AgeButton(title, "age-five", 1));
        _title = AddPlayButton(title);
        _quitDialogue = new Node("QuitDialogue").Add<QuitMenu>().Node;
        var settings = MenuPanels.Settings(canvas, showRestart);
        _settingButton.Clicked += settings.OpenSettingsPannel;
        MenuServices.Add(settings);
        Restart = MenuPanels.Restart(canvas);
    }

    public IReadOnlyList<MapWindow> Windows { get; }

    public Button _backToMenuButton { get; }

    public Button _settingButton { get; }

    public Button _twoPlusButton { get; }

    public Button _fivePlusButton { get; }

    /// <summary>What would follow the camera to the map if it stayed on.</summary>
    public Node _title { get; }

    public Node _quitDialogue { get; }

    public RestartPanel Restart { get; }

    [SceneSet(
        nameof(Scenes.MainMenu), Picture, AgeArt, Kit.File, "ui/hints", "cast/mother", "cast/father", "cast/jim", "cast/vossa",
        "cast/lyalya", "cast/grandmother", "cast/granddad", "cast/lui", "cast/mary", "cast/uncle")]
    private static void Build()
    {
        var node = new Node("MainMenu");
        node.Add<BackToMenu>();
        node.Add(new MainMenuSceneController(new MainMenuSet(() => node.Need<MainMenuSceneController>().ShowRestart())));
    }

    private static MapWindow[] FamilyWindows(Node art) =>
    [
        MapWindow.On(art["mom"], Who.Mother),
        MapWindow.On(art["dad"], Who.Father),
        MapWindow.On(art["jim"], Who.Jim),
        MapWindow.On(art["wumbli_final"], Who.Vossa),
        MapWindow.On(art["lyalya"], Who.Lyalya),
        MapWindow.On(art["dining"], Who.Grandmother),
        MapWindow.On(art["dressing"], Who.Granddad),
        MapWindow.On(art["upper"]),
        MapWindow.On(art["cleaning"]),
    ];

    private static void AddNeighbours(Node art)
    {
        MapCast.Peeking(Who.Lui, art["lui-mouth"]).Node.Add(new Greeter(5, 10));
        MapCast.Standing(Who.Mary, art["mary-stand"], 0.24f).Node.Add(new Greeter(3, 9));
        MapCast.Standing(Who.Uncle, art["uncle-stand"], 0.22f, Facing.Left).Node.Add(new Greeter(7, 11));
        foreach (var quest in (string[])["raccon_mary", "raccon_dad", "raccon_lui_flag"])
            art[quest].AddTouchArea(margin: 0);
        // The cabin and the hull below it; Lui's hidden legs must not count.
        art["raccon_lui"].Add(new BoxCollider(new(new(-0.62f, -0.62f), new(0.62f, 0.62f))));
    }

    private static Button AgeButton(UiRect canvas, string id, int side)
    {
        var rect = canvas.Child(id).Pin(Anchor.Bottom, new(side * 220, 112), new(236, 212));
        rect.Add(new Image { Picture = Art.Picture(AgeArt, id) });
        rect.Node.LocalScale = Vector2.Zero;
        rect.Node.Sway(Channel.Turn, 4, 1.6f);
        rect.Add<ButtonClickSound>();
        return rect.Add<Button>();
    }

    private Node AddPlayButton(UiRect canvas)
    {
        var holder = canvas.Child("PlayButton").Pin(Anchor.Bottom, new(0, 116), default);
        var play = Kit.Button(holder, "play", size: 190);
        // Two beats, then a rest: a button that beat without end would draw itself again in every frame.
        var beat = play.Node.Add(new Animator().State(new Clip("beat", 9, Loops: true)
            .Scale(Clip.Self, (0, 1), (0.45, 1.1), (0.9, 1), (1.35, 1.1), (1.8, 1))));
        holder.Add(new PlayButton(play, _backToMenuButton, _fivePlusButton.Node, _twoPlusButton.Node, beat));
        play.Clicked += () => TitleHint.PointAt(_twoPlusButton);
        return play.Node;
    }
}
