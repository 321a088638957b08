namespace Ironbell.Tools.Pictures;

/// <summary>Steps that take one or more pictures, whose file names begin with the shoot's name.</summary>
public sealed record Shoot(string Name, Action<Studio> Steps)
{
    /// <summary>A sheet of models. It needs no display, and the game's resources and tables are loaded while it is made.</summary>
    public static Shoot Sheet(string name, Func<ModelSheet> make) => new(name, studio =>
    {
        studio.StartWithoutScenes();
        make().Save(studio.FileFor(""));
    });
}
