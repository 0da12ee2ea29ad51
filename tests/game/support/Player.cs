using Game;
using Kwen;
using Kwen_Tutorials;

namespace Wumble.Tests;

/// <summary>Starts the game, with empty rooms behind the map, and plays it by pointer.</summary>
internal static class Player
{
    public static Scenes Where => SceneLoader.GetCurrentScene();

    public static int Progress => (int)MainMenuSceneController.gameState;

    public static IEnumerable<Vector2> Fingers => SceneHost.Running<Finger>().Select(finger => finger.Node.Position);

    public static void Start(int? storedProgress = null, Scenes first = Scenes.MainMenu, string? dataFolder = null)
    {
        var host = TestApp.HostFor(typeof(KwenSettings), typeof(AudioController), typeof(AdsManager), typeof(Scenes), typeof(Player));
        App.Start(dataFolder is null ? host : host with { DataFolder = dataFolder });
        if (storedProgress is { } stored)
            Prefs.SetInt("gameState", stored);
        KwenSettings.settings.first_scene_name = first.ToString();
        Reach(first);
    }

    /// <summary>Starts in a room where nothing happens.</summary>
    public static void StartInRoom() => Start(first: Scenes.WumbleJimBedroom);

    public static void StartOnMap(int storedProgress)
    {
        Start(storedProgress);
        ChooseAge();
    }

    public static void ChooseAge(string age = "age-two")
    {
        Press("play");
        Press(age);
        TestApp.Until(() => Ui.PointOn("back") is not null);
    }

    /// <summary>Waits for a button to be within reach and at rest, and taps it.</summary>
    public static void Press(string button)
    {
        TestApp.Until(() => Ui.PointOn(button) is not null, limit: 5);
        TestApp.Seconds(0.5f);
        TestApp.Tap(Ui.PointOn(button)!.Value);
    }

    public static Node Place(string name) => Physics.All.Single(collider => collider.Name == name).Node;

    public static void Touch(string place) => TestApp.Tap(Camera.Main.WorldToScreen(Place(place).Need<Collider>().Bounds.Centre));

    /// <summary>Sends one event of the pointer at a world point, and steps a frame.</summary>
    public static void Send(TouchPhase phase, float x, float y)
    {
        Pointer.Send(new(0, phase, Camera.Main.WorldToScreen(new(x, y))));
        App.Step();
    }

    /// <summary>Waits for a scene, and for the fade to stop taking the presses.</summary>
    public static void Reach(Scenes scene, float limit = 10) =>
        TestApp.Until(() => Where == scene && !SceneLoader.IsLoadingLevel() && Ui.HitAt(Screen.Size / 2) is null, limit);

    public static void GoTo(Scenes scene)
    {
        SceneLoader.SwitchToScene(scene);
        Reach(scene);
    }

    public static void AssertNothingWentWrong() => Assert.Empty(TestApp.Errors.Concat(Misses.All));
}
