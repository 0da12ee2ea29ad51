/*
 * Touches nothing: the condition cannot hold, so Play waits, and fails after 90 s.
 */
namespace Wumble.Playtest;

internal sealed class WumbleBadroomVossaWalkAwayWalkthrough : Walkthrough
{
    protected override void Play() => Until(() => false, "Vossa to leave");
}
