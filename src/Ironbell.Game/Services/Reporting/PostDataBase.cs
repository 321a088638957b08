namespace Ironbell.Services.Reporting;

/// <summary>A question to the server about a rewarded advertisement; these keys follow a derived record's own.</summary>
public abstract record PostDataBase
{
    /// <summary>The answer when the server fails or refuses.</summary>
    protected const int Refused = -1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    public int sceneId { get; } = (int)Global.curMapID;
    public string pkg { get; } = Config.Pkg;
    public string chn { get; } = NativeBridgeManager.getChannel();
    public string ver { get; } = HostLink.Current.Version;
    public string dev { get; } = HostLink.DeviceModel;
    public string os { get; } = HostLink.SystemDescription;
    public string uid { get; } = HostLink.Current.DeviceId;

    /// <summary>Sends this record. A failure answers none; an empty reply or an odd status does not answer at all.</summary>
    protected void Ask<TReply>(string path, string receivedLine, Action<TReply?> answer)
        where TReply : class
    {
        NetworkManager.GetInstance().Run(ReportingServer.Send(path, this, timeout: Patience, answered: reply =>
        {
            if (reply.Error is { } error)
            {
                Log.Error(error);
                answer(null);
            }
            else if (reply.IsOk && reply.Body != "")
            {
                Log.Info(receivedLine + reply.Body);
                answer(ReportingServer.Read<TReply>(reply.Body));
            }
        }));
    }
}
