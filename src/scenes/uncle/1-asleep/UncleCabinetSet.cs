/*
 * Builds the scene of Uncle asleep in his cabinet: lays out the shared room, plays his snoring,
 * and hands the clock and a hint to the controller that runs the story.
 */
namespace Wumble.Sets;

internal static class UncleCabinetSet
{
    [SceneSet(nameof(Scenes.RaccoonUncleCabinet), Cabinet.Drawing, "cast/uncle")]
    private static void Build()
    {
        var room = Cabinet.Build();
        room["fallen-wheels"].Active = true;
        var uncle = Cabinet.UncleInBed();
        uncle.Play(Cabinet.Snoring);
        Cabinet.Snores();
        // A tap plays one stir, then the snoring resumes.
        uncle.Node.Add(new BoxCollider(new(new(-2, 0.5f), new(2, 3)))).Pressed += () =>
            uncle.Play(Cabinet.Stirring, then: Cabinet.Snoring);

        new Node("Story").Add(new UncleRacconSleepingController
        {
            _watches = room["clock"].Add<AlarmClock>().Node.Touchable("clockNeedFix"),
            _raccoonCabinetUncleTuttorial = HandHint.Create(),
        });
    }
}
