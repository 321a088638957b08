namespace Ironbell.Foundation.Ids;

/// <summary>The campus maps; a map's number is also the index of its scene.</summary>
public enum MapID
{
    Default = 0,
    JunShi = 1, // the military school
}
