using System.Text.Json;
using Ironbell.Engine.Hosting;
using Ironbell.Engine.Storage;

namespace Ironbell.Engine.Tests.Storage;

public sealed class StoreTests : StageTest, IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<StoreTrouble> _troubles = [];
    private readonly SaveStore _store;

    public StoreTests()
    {
        _store = new SaveStore(_folder.Path);
        _store.Troubled += (trouble, _) => _troubles.Add(trouble);
    }

    void IDisposable.Dispose()
    {
        _folder.Dispose();
        Dispose();
    }

    [Fact]
    public void A_refused_write_keeps_the_old_file_is_reported_once_and_is_tried_again()
    {
        _store.Save("a", "[1]");
        var obstacle = Directory.CreateDirectory(PathOf("a.json.tmp"));

        _store.Save("a", "[2]");
        _store.Save("a", "[3]");
        Assert.Equal("[1]", File.ReadAllText(PathOf("a.json")));
        Assert.Equal([StoreTrouble.WriteFailed], _troubles);
        Assert.NotEmpty(TakeErrors());

        obstacle.Delete();
        _store.Save("b", "[]");
        Assert.Equal("[3]", File.ReadAllText(PathOf("a.json")));
    }

    [Fact]
    public void Saving_after_a_recovery_keeps_a_good_previous_copy_and_every_damaged_one()
    {
        _store.Save("a", "[1]");
        _store.Save("a", "[2]");
        foreach (var damage in new[] { "[", "{" })
        {
            File.WriteAllText(PathOf("a.json"), damage);
            Assert.Equal([1], Load("a")!);
            _store.Save("a", "[3]");
        }

        Assert.Equal([StoreTrouble.Recovered, StoreTrouble.Recovered], _troubles);
        Assert.Equal(2, Directory.GetFiles(_folder.Path, "a.damaged-*").Length);
    }

    [Fact]
    public void Saves_leave_the_newest_text_and_the_one_before_and_nothing_else()
    {
        _store.Save("a", "[1]"u8);
        _store.Save("a", "[2]"u8);
        _store.Save("a", "[3]");
        _store.Settle();

        Assert.Equal(("[2]", "[3]"), (File.ReadAllText(PathOf("a.previous.json")), File.ReadAllText(PathOf("a.json"))));
        Assert.Equal(["a.json", "a.previous.json"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_deleted_key_does_not_come_back_from_its_previous_copy()
    {
        _store.Save("a", "[1]");
        _store.Save("a", "[2]");

        _store.Delete("a");

        Assert.Null(Load("a"));
        Assert.Empty(_troubles);
    }

    [Fact]
    public void Preferences_touch_the_disk_only_after_a_real_change()
    {
        var preferences = new Preferences(_store);
        preferences.Set("zoom", 1.5f);
        preferences.Set("music", 0);
        preferences.Flush();

        var reloaded = new Preferences(_store);
        File.Delete(PathOf("Preferences.json"));
        reloaded.Set("zoom", 1.5f);
        reloaded.Flush();

        Assert.Equal((1.5f, 0, 1), (reloaded.Number("zoom"), reloaded.Integer("music", 1), reloaded.Integer("sound", 1)));
        Assert.Empty(Directory.GetFiles(_folder.Path));
    }

    [Fact]
    public void A_folder_serves_one_game_at_a_time_and_an_unusable_one_none()
    {
        using (new DataFolder(_folder.Path))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(_folder.Path)).Message);
        }

        new DataFolder(_folder.Path).Dispose();
        Assert.Contains("cannot be used", Assert.Throws<StartupException>(() => new DataFolder(PathOf("game.lock"))).Message);
    }

    private string PathOf(string file) => Path.Combine(_folder.Path, file);

    private int[]? Load(string key) => _store.TryLoad(key, text => JsonSerializer.Deserialize<int[]>(text)!, out var value) ? value : null;
}
