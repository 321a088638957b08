using Ironbell.Services;
using Ironbell.Services.Offers;

namespace Ironbell.Campus;

/// <summary>The barracks, whose tap opens the troops window once the tutorial has introduced it.</summary>
public sealed class TapObject : Component
{
    /// <summary>The guides that introduce the troops, in test groups A and B.</summary>
    private const int TroopsGuideA = 102;
    private const int TroopsGuideB = 20000;

    public enum ObjectType
    {
        JunYing = 0, // the barracks
    }

    public ObjectType objectType { get; init; }

    public void OnTap()
    {
        var group = SeverManager.GetInstance().curTypeTest;
        if (!Enum.IsDefined(group))
        {
            return;
        }

        var guide = group == SeverManager.TypeTest.Tset_A ? TroopsGuideA : TroopsGuideB;
        if (UserBehavior.State == UserBehavior.UserState.Old || GameDataManager.instance.GetData().completeGuideIds.Contains(guide))
        {
            EventManager.OnPopUI.BroadCastEvent("TroopsWnd");
        }
        else
        {
            EventManager.OnShowToast.BroadCastEvent("Toast", TextManager.instance.GetString("text_2455"));
        }
    }
}
