using SDL;

namespace Wumble.Desktop;

/// <summary>The system refused something; the message ends with its reason.</summary>
public sealed class SdlException(string what) : Exception($"{what}: {SDL3.SDL_GetError()}");
