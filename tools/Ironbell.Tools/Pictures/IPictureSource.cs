namespace Ironbell.Tools.Pictures;

/// <summary>An area of the game that wants to be looked at. The pictures command finds every class that implements this.</summary>
public interface IPictureSource
{
    IEnumerable<Shoot> Shoots();
}
