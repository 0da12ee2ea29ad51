using AppCore.Enumerators;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

public class BathroomDadTests
{
    [Fact]
    public void AShortSwipeLetsTheCurtainSlideBackAndTheHintReturn() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBathroomDad, Age.FIVE_PLUS);
        TestApp.Seconds(2);
        var curtain = Thing("Blind");
        Carry(curtain, new Node("a little to the right", curtain, new(1.4f, 0)));
        Assert.InRange(Thing("storka").LocalScale.X, 0, 0.6f);

        TestApp.Until(() => FingerHelperController.IsVisible, limit: 5);
        Assert.False(BlindSwiper.Instance!._swipedOff);
        Assert.Equal(1, Thing("storka").LocalScale.X, tolerance: 0.01f);
    });
}
