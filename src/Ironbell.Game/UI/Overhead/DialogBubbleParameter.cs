namespace Ironbell.UI.Overhead;

/// <summary>A speech bubble.</summary>
public sealed class DialogBubbleParameter : ObjUIParameter
{
    public string Text { get; private set; } = "";

    /// <summary>The kind of room that the remark is about; -1 for none.</summary>
    public int roomType { get; private set; }

    public DialogBubbleParameter Init(float duration, string dialogContent, int type)
    {
        (Duration, Text, roomType) = (duration, dialogContent, type);
        return this;
    }
}
