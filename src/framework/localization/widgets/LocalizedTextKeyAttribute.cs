namespace Kwen.Localization;

/// <summary>Marks a text field that holds a key of the text table.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalizedTextKeyAttribute : Attribute;
