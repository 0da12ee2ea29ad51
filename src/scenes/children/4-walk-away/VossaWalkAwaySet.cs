/*
 * Builds the bedroom as Vossa leaves it, with the window open, the bed made and her photos on the
 * line. Build then gives her animator, end point and walking time to the story controller. Her
 * cheering and clapping run on into talk, while walk waits for its trigger.
 */
namespace Wumble.Sets;

internal static class VossaWalkAwaySet
{
    [SceneSet(nameof(Scenes.WumbleBadroomVossaWalkAway), VossaRoom.Drawing, Photos.Drawing, "cast/vossa")]
    private static void Build()
    {
        var room = VossaRoom.Build();
        new CurtainedWindow(room).LeaveOpen();
        (room["blanket"].Active, room["blanket-made"].Active) = (false, true);
        HangPhotos(room["photo-line"]);

        var vossa = Character.Create(Who.Vossa, at: new(-1.1f, -2.6f), scale: 0.95f);
        vossa.Node.Order = VossaRoom.FloorOrder;
        new Node("Story").Add(new WumbleBadroomVossaWalkAwayController
        {
            _wumbli = vossa.Node.Add(new Animator()
                .State(Motions.Cheer.Then(Motions.Clap), then: "talk")
                .State(Motions.Talk)
                .Trigger("walk", Motions.Walk.Lasting(0.55f))),
            _finishPos = new(7.3f, -2.4f),
            _duration = 5,
        });
    }

    private static void HangPhotos(Node line)
    {
        line.Active = true;
        foreach (var (index, subject) in Photos.Subjects.Index())
        {
            // Pegs count from 1 and the index from 0, so the drawing needs a peg for each subject.
            // Periods of 2.2, 2.4 and so on keep the prints from swinging in step.
            var peg = line[$"peg-{index + 1}"].Sway(Channel.Turn, 4, 2.2f + 0.2f * index);
            var print = Photos.Print(subject, peg, new(0, -0.58f));
            (print.LocalScale, print.Order) = (new(0.46f), peg.Order - 1);
        }
    }
}
