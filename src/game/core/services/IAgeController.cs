using AppCore.Enumerators;

namespace AppCore;

/// <summary>The age mode chosen on the title screen. It is never stored.</summary>
public interface IAgeController : IService
{
    Age age { get; set; }
}
