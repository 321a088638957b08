namespace Ironbell.Tools.Playing.Player;

/// <summary>One of the things that the scripted player does. It may read whatever a screen would show, but acts only through the mouse.</summary>
public interface IHabit
{
    /// <summary>Does it if it is due, and says whether it was.</summary>
    bool Act();
}
