namespace Ironbell.Engine.Web;

/// <summary>How a <see cref="WebCall"/> ended.</summary>
/// <param name="Error">Set when no answer came, or one with an error status.</param>
public sealed record WebReply(int Status, string Body, string? Error = null)
{
    public bool IsOk => Error is null && Status == 200;
}
