using Ironbell.Desktop.Windowing;
using Ironbell.Engine.Hosting;

namespace Ironbell.Desktop;

/// <summary>What the command line and the system decide about a run.</summary>
internal sealed record LaunchOptions(string DataFolder, DeviceLanguage Language, WindowSize? Window, bool IsDebug, int? TestGroup, bool HasVideos);
