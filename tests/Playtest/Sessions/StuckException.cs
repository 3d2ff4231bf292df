namespace Skarvo.Playtest;

/// <summary>What a player was waiting for did not happen.</summary>
internal sealed class StuckException(string message) : Exception(message);
