/*
 * Plays the mother's waking scene: the ringing clock, the thrown blanket and the search for her
 * slippers. The tests find things by name and move them with the helpers of MothersMorning, then
 * check what she wears, what is heard and where the hint finger points. Two of them go on into the
 * bathroom scene, to see what is carried over and what must have ended with the bedroom.
 */
using AppCore.Enumerators;
using Plenk.Controllers;
using Plenk.Objects;
using Wumble.Staging;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

public class BedroomMomTests
{
    private static WumbleBadroomMomController Bedroom => Level<WumbleBadroomMomController>();

    [Theory]
    [InlineData(Age.TWO_PLUS, true)]
    [InlineData(Age.TWO_PLUS, false)]
    [InlineData(Age.FIVE_PLUS, false)]
    public void EachSlipperCountsOnceHoweverEarlyAndFastItComes(Age age, bool whileSheAsks) => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBadroomMom, age);
        // Picks how early the first slipper comes: as soon as the slippers can be played with, or
        // only once the scene's control is active.
        TestApp.Until(() => whileSheAsks ? Thing("slippers").Need<SlippersHandler>().canPlay : Bedroom._is_active_controll);
        // Hands the pair over in the opposite order to Wanted, so the scene may not depend on that
        // order.
        var pair = Bedroom.Wanted.Reverse().Select(slipper => slipper.Node).ToList();
        foreach (var (placed, slipper) in pair.Index())
        {
            // Zero worn before the first slipper and one before the second, so a slipper counted
            // twice fails here.
            Assert.Equal(placed, WornSlippers.Length);
            // Repeats the gesture until the slipper is taken and goes inactive, giving up after
            // 100 tries. The older child drags it to the drop zone; for the younger it is pressed
            // and released where it lies.
            for (var tries = 0; tries < 100 && slipper.Active; tries++)
                Carry(slipper, age == Age.FIVE_PLUS ? DropeZone.Instance!.Node : slipper);
        }
        var colour = WumbleBadroomMomController.slipperColor.Word();
        // Sorted by name, the back leg comes before the front one, whichever slipper was put on
        // first.
        Assert.Equal([$"slipper-{colour}_leg-back", $"slipper-{colour}_leg-front"], WornSlippers.Order());
        Reach(Kwen.Scenes.WumbleBathroomMom);
        Assert.All(WornSlippers, worn => Assert.Contains(colour, worn));
    });

    [Fact]
    public void AWrongSlipperIsRefusedFliesBackAndTheHintReturns() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBadroomMom, Age.FIVE_PLUS);
        TestApp.Until(() => FingerHelperController.IsVisible);
        var wrong = Thing("slippers").AllBelow<SlippersMomController>().Except(Bedroom.Wanted).First().Node;
        var home = wrong.Position;
        Carry(wrong, DropeZone.Instance!.Node);
        Assert.True(Hears("wm-11"));
        Assert.False(FingerHelperController.IsVisible);
        // Time for the slipper to fly home and for the hint, hidden by the drag, to come back and
        // point at the first wanted slipper.
        TestApp.Seconds(6);
        Assert.Equal((home, 0), (wrong.Position, WornSlippers.Length));
        Assert.Equal(Bedroom.Wanted.First().Node.Position, FingerHelperController.Current?.Start);
    });

    [Fact]
    public void APressSilencesTheClockAndASkipLeavesNothingBehind() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBadroomMom);
        TestApp.Until(() => Hears("Zvonok 3"));
        Tap(Thing("alarm-awake"));
        TestApp.Frames(2);
        Assert.False(Hears("Zvonok 3"));

        // Keeps hold of the bedroom's own zone, to make it report after its scene has gone. The
        // listener added next must have been dropped by then, so the count stays 0.
        var (zone, reports) = (DropeZone.Instance!, 0);
        DropeZone.OnDragItem += _ => reports++;
        Bedroom.EndScene();
        Reach(Kwen.Scenes.WumbleBathroomMom);
        zone.SendEventMovedItem(Mother.Node);
        Assert.Equal(0, reports);
    });

    [Fact]
    public void SheIsSittingUpWhenTheBlanketIsThrownBack() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBadroomMom);
        TestApp.Until(() => Thing("odeyalkoMamaPartOpen").Alpha > 0);

        // A missing seat fails as well as one more than 0.1 units from her bottom.
        Assert.True(Mother.Seat is { } seat && Vector2.Distance(Mother["seat"].Position, seat) < 0.1f, $"her bottom is at {Mother["seat"].Position}, her seat at {Mother.Seat}");
    });

    [Fact]
    public void TheRingingClockRattlesOnTheTableRatherThanSwelling() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBadroomMom);
        var clock = SceneHost.Running<ClockPush>().Single().Node;
        TestApp.Until(() => Hears("Zvonok 3"));

        var (turns, scales) = (new List<float>(), new List<float>());
        // Samples one full second, frame by frame, so that both ends of the swing are caught.
        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            TestApp.Frames(1);
            turns.Add(clock.LocalRotation);
            scales.Add(clock.LocalScale.X);
        }

        // The clock must tip past 3 degrees to both sides: -4 to 4 passes, -2 to 5 does not. Its
        // scale may stray from 1 by no more than 0.01.
        Assert.True(turns.Min() < -3 && turns.Max() > 3, $"it turns between {turns.Min()} and {turns.Max()} degrees");
        Assert.All(scales, scale => Assert.Equal(1, scale, 0.01f));
    });
}
