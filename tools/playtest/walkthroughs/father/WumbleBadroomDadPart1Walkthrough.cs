/*
 * Inherits all its rules; its name ties it to the scene WumbleBadroomDadPart1.
 */
namespace Wumble.Playtest;

internal sealed class WumbleBadroomDadPart1Walkthrough : DadBedroomWalkthrough;
