/*
 * Pins down how FEvent treats equal handlers, changes during a broadcast and exceptions. Each test
 * gets a fresh event and list, because xUnit creates a new instance for it.
 */
namespace Ironbell.Game.Tests.Foundation;

public class EventTests
{
    private readonly FEvent<int> _event = new();
    private readonly List<int> _heard = [];

    [Fact]
    public void One_release_removes_every_equal_handler()
    {
        // Both uses of _heard.Add create separate delegates that compare equal, so one Release
        // takes out both.
        var handle = _event.Subscribe(_heard.Add);
        _event.AddEventHandler(_heard.Add);
        _event.BroadCastEvent(1);
        handle.Release();
        _event.BroadCastEvent(2);

        Assert.Equal([1, 1], _heard);
    }

    [Fact]
    public void A_broadcast_keeps_the_handlers_it_started_with()
    {
        _event.AddEventHandler(_ =>
        {
            _event.RemoveEventHandler(_heard.Add);
            _event.AddEventHandler(n => _heard.Add(-n));
        });
        _event.AddEventHandler(_heard.Add);

        _event.BroadCastEvent(1);
        _event.BroadCastEvent(2);

        // The removed handler still hears 1, and the negating one added meanwhile first hears 2.
        Assert.Equal([1, -2], _heard);
    }

    [Fact]
    public void A_failing_handler_stops_the_broadcast()
    {
        _event.AddEventHandler(_ => throw new InvalidOperationException());
        _event.AddEventHandler(_heard.Add);

        Assert.Throws<InvalidOperationException>(() => _event.BroadCastEvent(1));
        Assert.Empty(_heard);
    }
}
