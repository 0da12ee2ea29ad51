namespace Game.Enumerators;

/// <summary>Animator states of the characters in the level scenes; a value's name is its state's name.</summary>
public enum CharacterAnimation { walk_footOUT, sad, idle, turnOffSwitcher, idle_sit, drinking }
