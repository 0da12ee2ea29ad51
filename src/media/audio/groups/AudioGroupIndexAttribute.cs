namespace Kwen.Audio;

/// <summary>Marks a whole number as the id of a sound group.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioGroupIndexAttribute : Attribute;
