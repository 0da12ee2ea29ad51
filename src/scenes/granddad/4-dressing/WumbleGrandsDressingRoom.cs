/*
 * Tells the dressing room's controller which garments to accept: clothes first, then the belt.
 */
namespace Game.Enumerators;

public enum WumbleGrandsDressingRoom
{
    STATE_DRESSING_CLOTHES,
    STATE_DRESSING_BELT,
}
