using AppCore;
using AppCore.Enumerators;
using Wumble.Cast;

namespace Wumble.Tests;

/// <summary>What the grandmother's rooms must show whole at every screen shape from 4:3 to 21:9.</summary>
public class GrandmothersFramingTests
{
    public static TheoryData<int, int> Screens => FramingTests.Screens;

    /// <summary>Each of her gestures at the juice table, the far arm she swings back most of all, stays on the screen.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheGrandmotherIsWhollySeenInEveryGestureAtTheJuiceTable(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        MothersMorning.Open(Kwen.Scenes.WumbleGrandsSaloonMakingJuice);
        var scene = SceneHost.Running<WumbleGrandsSaloonMakingJuiceController>().Single();
        var grandmother = SceneHost.Running<Character>().Single(character => character.Who == Who.Grandmother).Node;
        foreach (var gesture in new[] { "there", "wellDone", "ohDear", "haha" })
        {
            scene._grandMom.SetTrigger(gesture);
            for (var moment = 0; moment < 30; moment++)
            {
                TestApp.Seconds(0.1f);
                var (figure, view) = (grandmother.WorldBounds(), Camera.Main.View);
                Assert.True(FramingTests.Inside(figure, view), $"{width}x{height}: in '{gesture}' she reaches {figure}, the screen shows {view}");
            }
        }
    });
}
