/*
 * Opens the oven and the fridge, and brings the pie and the carrots to karzina.
 */
using static Game.Enumerators.WumbleGrandsKitchenMomState;

namespace Wumble.Playtest;

internal sealed class WumbleGrandsKitchenMomWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<BabushkaKitchenController>();
        WhenTouchable("oven-door", Tap);
        WhenTouchable("pie", pie => TapOrDrag(pie, "karzina"));
        When(() => scene._sceneState == STATE_OPEN_FRIDGE, () => Tap("fridge-door"));
        // A rule stays in the list after its turn, so this one serves carrot after carrot.
        WhenTouchable("vegetable_morkovka*", carrot => TapOrDrag(carrot, "karzina"));
    }
}
