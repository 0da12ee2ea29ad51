/*
 * Inherits all its rules; its name ties it to the scene WumbleBadroomDadPart2.
 */
namespace Wumble.Playtest;

internal sealed class WumbleBadroomDadPart2Walkthrough : DadBedroomWalkthrough;
