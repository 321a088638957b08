using Ironbell.Services;
using static Ironbell.Guide.Tutorial.GuideManager;

namespace Ironbell.Campus;

/// <summary>The barracks, whose tap opens the troops window once the tutorial has introduced it.</summary>
public sealed class TapObject : Component
{
    public enum ObjectType
    {
        JunYing = 0, // the barracks
    }

    public ObjectType objectType { get; init; }

    public void OnTap()
    {
        var guide = IsGroupA ? GuideId.battleSucces : GuideId.B_ShangZhen;
        if (UserBehavior.State == UserBehavior.UserState.Old || IsCompetedGuide(guide))
        {
            EventManager.OnPopUI.BroadCastEvent("TroopsWnd");
        }
        else
        {
            EventManager.OnShowToast.BroadCastEvent("Toast", TextManager.instance.GetString("text_2455"));
        }
    }
}
