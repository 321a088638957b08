namespace Ironbell.Content.Campus.Actions;

/// <summary>When an action's sound plays; the values are the action table's <c>soundPos</c>.</summary>
public enum SoundCue
{
    Start = 0,
    Throughout = 1,
    End = 3,
}
