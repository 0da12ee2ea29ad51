/*
 * Inherits all its rules; its name ties it to the scene WumbleBadroomDad.
 */
namespace Wumble.Playtest;

internal sealed class WumbleBadroomDadWalkthrough : DadBedroomWalkthrough;
