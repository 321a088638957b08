namespace Ironbell.Tools.Playing.Player;

/// <summary>Something has come between the player and the control that it was about to click, so it must look at the screen afresh.</summary>
public sealed class InterruptedException(string reason) : Exception(reason);
