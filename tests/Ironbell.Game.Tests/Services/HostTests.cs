using Ironbell.Game.Tests.Foundation;
using Ironbell.Services;

namespace Ironbell.Game.Tests.Services;

public sealed class HostTests : IDisposable
{
    private readonly TestGame _game = SmallSchool.Game().StartWithoutScenes();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Answers_arrive_between_frames_and_a_failing_listener_loses_no_later_one()
    {
        var heard = new List<string>();
        HostLink.Current.MessageReceived += message => heard.Add(message.Argument == "" ? throw new FormatException() : message.Argument);
        _game.Host.Post(new HostMessage(HostMessageKind.VideoClosed));
        _game.Host.Post(new HostMessage(HostMessageKind.PurchaseCompleted, "3"));
        Assert.Empty(heard);

        _game.Step();

        Assert.Equal(["3"], heard);
        _game.ExpectError(nameof(FormatException));
    }

    [Fact]
    public void The_user_id_is_made_once_and_a_broken_behaviour_log_is_dropped()
    {
        NetworkManager.GetInstance();
        var id = Config.UID;
        Preferences.Current.Set("PlayerBehavior", "null");

        _game.Restart();
        NetworkManager.GetInstance();
        UserBehavior.instance.SendData();

        Assert.NotEmpty(id);
        Assert.Equal((id, ""), (Config.UID, Preferences.Current.Text("PlayerBehavior", "absent")));
    }
}
