namespace Skarvo.Desktop;

/// <summary>The game cannot start. The message is one sentence for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
