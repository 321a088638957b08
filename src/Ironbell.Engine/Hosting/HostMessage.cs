namespace Ironbell.Engine.Hosting;

/// <summary>The outcome of a request to the host; a purchase carries its product index as text.</summary>
public readonly record struct HostMessage(HostMessageKind Kind, string Argument = "");

/// <summary>The ways in which a video or a purchase can end.</summary>
public enum HostMessageKind
{
    VideoWatched,
    VideoClosed,
    PurchaseCompleted,
    PurchaseCancelled,
}
