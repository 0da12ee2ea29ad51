/*
 * Pairs a name with a boxed value, whose type the constructors limit to int, double or string; a
 * long or float argument becomes a double.
 */
namespace Wumble.Devices;

/// <summary>A named integer, floating-point number or text.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, int value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
