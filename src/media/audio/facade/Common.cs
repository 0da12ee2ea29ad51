namespace Kwen.Audio;

/// <summary>Questions about a sound group.</summary>
public static class Common
{
    public static bool IsMusicLikeGroup(this StreamGroup group) => group.Container().IsMusicLike();

    /// <summary>The settings know only music and effects: every other group follows the one it is like.</summary>
    public static bool IsGroupSettingsMuted(this StreamGroup group) =>
        (group.IsMusicLikeGroup() ? StreamGroup.MUSIC : StreamGroup.FX).Container().IsMuted();

    public static float GetGroupVolume(this StreamGroup group) => group.Container().Volume;

    public static bool IsSoloGroup(this StreamGroup group) => group.Container().Solo;
}
