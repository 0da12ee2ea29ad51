using Game.Enumerators;

namespace AppCore;

/// <summary>Small operations that the scenes share.</summary>
public static partial class Extensions
{
    /// <summary>Fades a node that has something to show, and then leaves it on or off.</summary>
    public static void Fade(this Node transform, float startValue, float endValue, float duration, bool IsActiveOnEnd)
    {
        if (transform.GetBelow<Sprite>() is null)
            return;
        transform.Alpha = startValue;
        transform.FadeTo(endValue, duration).OnComplete(() => transform.Active = IsActiveOnEnd);
    }

    public static void SetCharacterAnimation(this Node character, CharacterAnimation characterAnimation) =>
        character.Need<Animator>().Play(characterAnimation.ToString());

    /// <summary>The seconds of a clip; 0 when the animator has none of that name.</summary>
    public static float GetCurrentClipLength(this Animator salfe, string clipName) => salfe.ClipLength(clipName);

    public static int GetEnumSize(Enum enumValue) => Enum.GetNames(enumValue.GetType()).Length;

    public static int GetEnumSize<T>() where T : struct, Enum => Enum.GetNames<T>().Length;

    public static T GetRandomAndRemove<T>(this IList<T> list)
    {
        var index = Rand.Range(0, list.Count);
        var drawn = list[index];
        list.RemoveAt(index);
        return drawn;
    }
}
