namespace Ironbell.Desktop;

/// <summary>The game cannot be shown on this machine; the message says why, in words for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
