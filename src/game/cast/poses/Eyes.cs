/*
 * Numbers a rig's eyes from 0 without gaps, as Face indexes them.
 */
namespace Wumble.Cast;

public enum Eyes { Open, Closed, Happy, Wide, Sleepy, Sad, Shut }
