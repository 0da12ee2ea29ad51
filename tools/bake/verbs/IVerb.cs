namespace Wumble.Bake;

/// <summary>One thing the tool can be asked to do. It fails by throwing a <see cref="BakeException"/>.</summary>
public interface IVerb
{
    string Name { get; }

    string Help { get; }

    void Run(ContentFolder content, IReadOnlyList<string> arguments);
}
