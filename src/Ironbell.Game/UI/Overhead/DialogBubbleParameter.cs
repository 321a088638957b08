using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.UI.Overhead;

/// <summary>A speech bubble, whose text appears letter by letter.</summary>
public sealed class DialogBubbleParameter() : ObjUIParameter(ObjectUIType.DialogBubble)
{
    private const float RevealSeconds = 1.5f;

    private Label _text = null!;

    public string Text { get; private set; } = "";

    /// <summary>The kind of room that the remark is about; -1 for none.</summary>
    public int roomType { get; private set; }

    public DialogBubbleParameter Init(float duration, string dialogContent, int type)
    {
        (Duration, Text, roomType) = (duration, dialogContent, type);
        return this;
    }

    public override Template GetPrefab(ObjectUIPanel panel) => panel.dialogBubblePrefab;

    public override void SetAni(Widget uiTrans)
    {
        _text = uiTrans.Child<Label>("Text");
        _text.Text = Text;
    }

    public override void Pose(float age) => _text.Fill = Share(age, RevealSeconds);
}
