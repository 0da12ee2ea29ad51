namespace Kwen;

/// <summary>Marks a whole number as a place in the list of managed bundles.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BundleIndexAttribute : Attribute;
