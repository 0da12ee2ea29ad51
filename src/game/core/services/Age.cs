namespace AppCore.Enumerators;

/// <summary>How the child plays.</summary>
public enum Age
{
    /// <summary>A tap is enough: a tapped thing flies to its target by itself.</summary>
    TWO_PLUS,

    /// <summary>The child drags and swipes.</summary>
    FIVE_PLUS,
}
