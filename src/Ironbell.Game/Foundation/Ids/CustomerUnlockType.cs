namespace Ironbell.Foundation.Ids;

/// <summary>What brings a kind of visitor to the school.</summary>
public enum CustomerUnlockType
{
    DefaultUnlock = -1,
    LoginDays = 1,
    PlayAdCounts = 2,
    GoodEventCounts = 3,
    BadEventCounts = 4,
    ClickDogRoomCounts = 5,
    GraduateStudents = 6,
    TotalStars = 7,
    BuildingId = 8,
    CompleteLevel = 9,
}
