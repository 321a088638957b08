namespace Ironbell.Foundation.Ids;

/// <summary>What the use of an item yields.</summary>
public enum RoleEventItemAddValueType
{
    Nothing = 0,
    Money = 1,
    PropertyOneItem = 2,
    PropertyRoom = 3,
    MoneyAndPropertyOneItem = 4,
    MoneyAndPropertyRoom = 5,
    Merit = 6,
    MeritAndPropertyOneItem = 7,
}
