/*
 * Lays out the saloon with the grandmother and her pie, and adds the controller that tells the
 * story and leaves for the bedroom. The ladder hatch ties the scene together: the smell drifts
 * towards it and the snores come out beside it.
 */
namespace Wumble.Sets;

internal static class SaloonPieSet
{
    [SceneSet(nameof(Scenes.WumbleGrandsSaloonPie), Lighthouse.Saloon, GranddadParts.Props, "cast/grandmother")]
    private static void Build()
    {
        var room = Lighthouse.BuildSaloon();
        var hatch = room["ladder-top"].Position;
        var grandmother = Character.Create(Who.Grandmother, Outfit.Day, new(2.9f, -2.7f), 0.9f, Facing.Left);
        grandmother.Play(Motions.Clap.Then(Motions.ReachHigh.Lasting(1.8f)).Then(Motions.Laugh));

        room["pie-steam"].Sway(Channel.ScaleY, 0.2f, 1.4f);
        PieSmell.Drifting(room["pie-steam"].Position, hatch, 2.2f, draught: new(0.35f, 0)).Play();
        var snores = Effects.Snores with { PerSecond = 1.2f, Direction = (-32, -18) };
        new Node("snores", null, hatch + new Vector2(0.7f, -0.1f)) { Order = 350 }.Add(new Particles(snores)).Play();
        // Looped and quiet, at 0.15 of full volume, to go with the snores at the hatch.
        SceneSound.Create("papa 1", loop: true, volume: 0.15f).Play();
        new Node("Story").Add<WumbleGrandsSaloonPieController>();
    }
}
