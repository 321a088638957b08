using Ironbell.Battle.Army;

namespace Ironbell.Battle.March;

/// <summary>One of the player's hero slots in the march-out dialog.</summary>
public sealed class HeroIconBase : Component
{
    public const int Nobody = 0;

    public int HeroID { get; private set; }

    public required Picture heroIcon { get; set; }

    public void OnShow(int id)
    {
        HeroID = id;
        heroIcon.Active = id != Nobody;
        heroIcon.Sprite = heroIcon.Active ? Assets.Load<Sprite>(BattlePictures.Head(id)) : null;
    }

    public void Clear() => OnShow(Nobody);

    /// <summary>The two slots' pictures have changed places, so their heroes do too.</summary>
    public void FollowSwap(HeroIconBase other)
    {
        (HeroID, other.HeroID) = (other.HeroID, HeroID);
        (heroIcon, other.heroIcon) = (other.heroIcon, heroIcon);
    }
}
