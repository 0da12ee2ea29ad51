using Kwen;

namespace AppCore;

/// <summary>Enters an <see cref="ILevel"/> with a constructor without arguments in the level service's table of scenes.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LevelAttribute(Scenes scene) : Attribute
{
    public Scenes Scene => scene;
}
