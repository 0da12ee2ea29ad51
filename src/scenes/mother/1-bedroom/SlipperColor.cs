/*
 * Lists the slipper colours; SlipperColors.Word throws for a value it does not know.
 */
namespace Game.Enumerators;

public enum SlipperColor { COLOR_RED, COLOR_YELLOW, COLOR_BLUE, COLOR_GREEN, COLOR_WHITE }
