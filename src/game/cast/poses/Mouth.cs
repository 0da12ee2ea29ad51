/*
 * Numbers a rig's mouths for Face; Smile, at 0, is the default.
 */
namespace Wumble.Cast;

public enum Mouth { Smile, Open, O, Talk, Wide, Cry, Chew, Sad }
