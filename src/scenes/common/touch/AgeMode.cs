using AppCore;
using AppCore.Enumerators;

namespace Wumble.Staging;

public static class AgeMode
{
    /// <summary>The older child drags and swipes; for the younger one a tap is enough.</summary>
    public static bool Drags => ServiceLocator.GetService<IAgeController>().age == Age.FIVE_PLUS;
}
