namespace Game.Enumerators;

/// <summary>What Mary's hook is doing.</summary>
public enum RaccoonMaryShallow
{
    STATE_MOVE_HOOK_TO_FISH,
    STATE_MOVE_HOOK_TO_HALFWAY,
    STATE_HOOK_CATCH_ITEM,
    STATE_HOOK_MOVE_TO_START,
    NONE,
}
