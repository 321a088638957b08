using Ironbell.Desktop.Windowing;

namespace Ironbell.Tools.Pictures;

/// <summary>Where pictures go, and in which language (such as "jp") and size they are taken.</summary>
public sealed record PictureOrder(string Folder, string Language, WindowSize Window);
