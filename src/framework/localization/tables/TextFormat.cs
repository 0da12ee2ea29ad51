namespace Kwen;

/// <summary>The file format of the project's text tables.</summary>
public enum TextFormat : byte
{
    none,
    JsonSingleRoot,
    XmlSingleRoot,

    /// <summary>CSV, which can be parsed but is no longer loaded.</summary>
    Obsolete,
    JsonSeveralRoot,
    XmlSeveralRoot,
}
