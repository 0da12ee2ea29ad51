using SDL;

namespace Wumble.Desktop;

/// <summary>The system refused something; the message ends with its reason, left open for a sentence to follow.</summary>
/// <remarks>Windows words its reasons as sentences, with a full stop and sometimes a line break.</remarks>
public sealed class SdlException(string what, string reason) : Exception($"{what}: {reason.TrimEnd().TrimEnd('.')}")
{
    public SdlException(string what) : this(what, SDL3.SDL_GetError() ?? "")
    {
    }
}
