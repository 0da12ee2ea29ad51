/*
 * Orders the lamp room's stages; a new controller starts at the first.
 */
namespace Game.Enumerators;

public enum WumbleGrandsLighthouseRoom
{
    STATE_GRANDDAD_WALKS_IN,
    STATE_TURN_OFF,
    STATE_GIVE_BINOCLE,
    STATE_FINISHED,
}
