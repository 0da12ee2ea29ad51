public static class GameEnums
{
    /// <summary>A value's name is the animator state that a scene plays for it.</summary>
    public enum CharacterAnimations { walk_footOUT, sad, idle, turnOffSwitcher }

    /// <summary>The youngest age of a group of players: two and up, or five and up.</summary>
    public enum Age { TWO, FIVE }

    /// <summary>What Mary cuts up. A value's name is the name of its picture.</summary>
    public enum EateryKitchenFood { fish, onion, lettuce, tomato, pepper }
}
