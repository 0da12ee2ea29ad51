namespace Wumble.Playtest;

/// <summary>Ends a run as failed.</summary>
public sealed class PlayFailure(string message) : Exception(message);
