/*
 * Names the steps of the shower scene, which ChangeSceneState casts from an int.
 */
namespace Game.Enumerators;

public enum WumbleBathroomDadState { STATE_INTRO, STATE_SWIPE_OFF_BLIND, STATE_OPEN_WATER, STATE_END }
