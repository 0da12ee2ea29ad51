namespace Wumble.Desktop;

/// <summary>An environment variable asks for what the game does not know; the message says what it may ask instead.</summary>
public sealed class VariableException(string message) : Exception(message);
