/*
 * OnWake places the family on their spots in the art and hands them to a FamilyGreeting. After
 * that the camera drives everything: OnLateStep checks whether the title's area is in view, shows
 * or hides the parts, and starts or stops the greeting when that changes. A touch in OnStep starts
 * it again, unless one is under way. The logo follows the language separately, through an event.
 */
using Kwen;
using Wumble.Cast;

namespace Game;

/// <summary>
/// The logo in the language of the game, and the family under it, who greet the child when the title appears and after each
/// touch. They rest while the camera is on the map.
/// </summary>
internal sealed class TitlePicture(Node art) : Component
{
    private static readonly Rect Area = new(new(-2.4f, -2), new(4.4f, 2.7f));

    private static readonly (Who Who, string Giggle)[] Family =
    [
        (Who.Granddad, "boing"), (Who.Father, "laugh"), (Who.Jim, "Lui"), (Who.Lyalya, "rattle"),
        (Who.Vossa, "sparkle"), (Who.Mother, "Lapti"), (Who.Grandmother, "boing"),
    ];

    private readonly List<Node> parts = [];
    private FamilyGreeting? greeting;
    private bool seen;

    protected override void OnWake()
    {
        var logo = art["logo"];
        parts.Add(logo);
        var family = new List<Character>();
        foreach (var (index, (who, giggle)) in Family.Index())
        {
            var spot = art[$"title-{who.ToString().ToLowerInvariant()}"];
            // Indexes 0 to 3, Granddad to Lyalya, face right and the last three left, so the two
            // sides turn towards each other.
            var member = MapCast.Standing(who, spot, who == Who.Lyalya ? 0.44f : 0.39f, index > 3 ? Facing.Left : Facing.Right);
            member.Stirring = FamilyGreeting.Stirring;
            member.Play(FamilyGreeting.Standing);
            family.Add(member);
            spot.AddTouchArea(margin: 0).Pressed += () =>
            {
                // Played directly, not through FamilyGreeting.Do, so a tap interrupts whatever the
                // member is doing; Do then passes over them until they stand again.
                member.Play(Motions.Cheer, then: FamilyGreeting.Standing);
                // Stopped first, so that quick taps restart the giggle instead of piling it up.
                AudioController.StopSound(giggle, StreamGroup.FX);
                AudioController.PlaySound(giggle, StreamGroup.FX);
            };
            parts.Add(spot);
        }
        greeting = new(family, logo);
    }

    protected override void OnEnable()
    {
        ShowLogo(Languages.GetLanguage());
        LocalizationManager.OnLanguageLoaded += ShowLogo;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageLoaded -= ShowLogo;

    protected override void OnStep()
    {
        // Uses what the last OnLateStep saw, so a touch counts only when the title was already in
        // view.
        if (seen && Pointer.Pressed && greeting is { IsGreeting: false })
            Greet();
    }

    protected override void OnLateStep()
    {
        var wasSeen = seen;
        seen = Camera.Main.View.Overlaps(Area);
        foreach (var part in parts)
            part.Active = seen;
        if (seen && !wasSeen)
            Greet();
        else if (wasSeen && !seen)
        {
            // The routine must stop before Rest, or it could set off another wave after everybody
            // stands.
            StopRoutines();
            greeting!.Rest();
        }
    }

    private void Greet()
    {
        // Greet's routine never ends by itself, so without this every touch would leave one more
        // running.
        StopRoutines();
        Run(greeting!.Greet());
    }

    private void ShowLogo(Languages.Language language)
    {
        // Any language but Russian gets the English logo.
        art["logo-russian"].Active = language == Languages.Language.Russian;
        art["logo-english"].Active = language != Languages.Language.Russian;
    }
}
