namespace Ironbell.Foundation.Ids;

/// <summary>The barracks (jun ying) of the three services.</summary>
public enum JunYingID
{
    Lu = 1, // army
    Hai = 2, // navy
    Kong = 3, // air force
}
