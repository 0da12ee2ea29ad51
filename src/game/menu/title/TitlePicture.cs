using Kwen;
using Wumble.Cast;

namespace Game;

/// <summary>The logo in the language of the game, and the family waving under it. They rest while the camera is on the map.</summary>
internal sealed class TitlePicture(Node art) : Component
{
    private static readonly Rect Area = new(new(-2.4f, -2), new(4.4f, 2.7f));

    private static readonly (Who Who, string Giggle)[] Family =
    [
        (Who.Granddad, "boing"), (Who.Father, "laugh"), (Who.Jim, "Lui"), (Who.Lyalya, "rattle"),
        (Who.Vossa, "sparkle"), (Who.Mother, "Lapti"), (Who.Grandmother, "boing"),
    ];

    private readonly List<Node> parts = [];

    protected override void OnWake()
    {
        parts.Add(art["logo"].Sway(Channel.Y, 0.025f, 3.6f).Sway(Channel.Turn, 0.7f, 5.2f));
        foreach (var (index, (who, giggle)) in Family.Index())
        {
            var spot = art[$"title-{who.ToString().ToLowerInvariant()}"];
            var member = MapCast.Standing(who, spot, who == Who.Lyalya ? 0.44f : 0.39f, index > 3 ? Facing.Left : Facing.Right);
            member.Node.Add(new Greeter(0.2f + index * 3 % 7 * 0.45f, 3.6f));
            spot.AddTouchArea(margin: 0).Pressed += () =>
            {
                member.Play(Motions.Cheer);
                AudioController.StopSound(giggle, StreamGroup.FX);
                AudioController.PlaySound(giggle, StreamGroup.FX);
            };
            parts.Add(spot);
        }
    }

    protected override void OnEnable()
    {
        ShowLogo(Languages.GetLanguage());
        LocalizationManager.OnLanguageLoaded += ShowLogo;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageLoaded -= ShowLogo;

    protected override void OnLateStep()
    {
        var seen = Camera.Main.View.Overlaps(Area);
        foreach (var part in parts)
            part.Active = seen;
    }

    private void ShowLogo(Languages.Language language)
    {
        art["logo-russian"].Active = language == Languages.Language.Russian;
        art["logo-english"].Active = language != Languages.Language.Russian;
    }
}
