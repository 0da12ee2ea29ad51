namespace Kwen;

/// <summary>Marks a start-up method that runs before the first scene loads.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AwakeStaticAttribute : StartUpAttribute
{
    /// <summary>Either value means the first wave.</summary>
    public AwakeStaticAttribute(bool before_all) : base(StartUpWave.BeforeFirstScene) { }
}
