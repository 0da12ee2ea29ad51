/*
 * Keeps the age mode in memory, starting at FIVE_PLUS; a value that the enum does not define is
 * logged and leaves the previous one standing.
 */
using AppCore.Enumerators;

namespace AppCore;

public sealed class AgeController : IAgeController
{
    private Age _age;

    public Age age
    {
        get => _age;
        set
        {
            if (Enum.IsDefined(value))
                _age = value;
            else
                Log.Error("Age not valid. (Out of enum range exception)");
        }
    }

    public void Init() => _age = Age.FIVE_PLUS;
}
