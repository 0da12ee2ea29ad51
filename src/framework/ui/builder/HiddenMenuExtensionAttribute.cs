namespace Kwen.Utility;

/// <summary>Marks a static, non-public method of a public class as a block of the developer menu.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HiddenMenuExtensionAttribute(HiddenMenuExtension type) : Attribute
{
    public HiddenMenuExtension type { get; } = type;

    /// <summary>Higher ones come first.</summary>
    public int priority { get; set; }
}
