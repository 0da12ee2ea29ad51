namespace Wumble.Engine;

/// <summary>Marks a static method that builds a node and returns it, as the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
