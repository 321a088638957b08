using System.Diagnostics;
using System.Globalization;
using Ironbell.Content.Texts;
using Ironbell.Engine.Input;
using Ironbell.Foundation.Loading;

namespace Ironbell.Content;

/// <summary>One run of the game, from locking its data folder to quitting. The window, the tools and the tests all start it here.</summary>
public sealed class GameSession : IDisposable
{
    public const string ProductName = "Ironbell";

    private const float SecondsBetweenPreferenceWrites = 10;

    private readonly DataFolder _data;
    private readonly HostLink _host;
    private readonly HeapPacer _heap = new();

    // Trouble can come before the texts are loaded, or in the middle of a frame, so the player hears of it afterwards.
    private readonly Queue<(StoreTrouble Trouble, string Key)> _untold = [];
    private float _sincePreferenceWrite;
    private bool _isOver;

    private GameSession(GameSetup setup, DataFolder data)
    {
        _data = data;
        _data.Saves.Troubled += (trouble, key) => _untold.Enqueue((trouble, key));
        _host = new HostLink(setup.Host, setup.ProductName, Version, setup.Language);
        Stage = new Stage(new StageSetup
        {
            Resources = Catalogue.Create(setup.ReadText),
            Log = setup.Log,
            WallClock = setup.Now,
            Seed = setup.Seed,
            WindowSize = setup.WindowSize,
            Host = _host,
            Data = data,
        });
    }

    public static string Version => typeof(GameSession).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public Stage Stage { get; }

    /// <summary>The files whose latest save the disk refused, and why, until they are saved.</summary>
    public IReadOnlyList<(string File, string Reason)> Unsaved => [.. _data.Saves.Unwritten];

    public bool IsAllSaved => _data.Saves.IsAllWritten;

    /// <summary>The loading screen is still up.</summary>
    public bool IsLoading => Stage.Scenes.IsLoaded(LoadCtrl.SceneIndex);

    /// <summary>Does the part of the first start that needs no data folder, so that another thread can see to it beforehand.</summary>
    public static void Rehearse()
    {
        ResetProcess();
        Catalogue.Create();
    }

    /// <summary>Starts the game at its loading screen.</summary>
    /// <exception cref="StartupException">It cannot start; the save is as it was.</exception>
    public static GameSession Start(GameSetup setup) => Start(setup, new DataFolder(setup.DataFolder));

    /// <summary>Starts the game at its loading screen in a folder that the caller has already locked, and takes the folder over.</summary>
    /// <inheritdoc cref="Start(GameSetup)" path="/exception"/>
    public static GameSession Start(GameSetup setup, DataFolder data) => Open(setup, data, stage =>
    {
        Preflight.RequireCampus();
        Preflight.Run();
        stage.Scenes.Open(LoadCtrl.SceneIndex);
    });

    /// <summary>Loads the tables and the save but opens no scene, for looking at the rules or the content alone.</summary>
    /// <inheritdoc cref="Start(GameSetup)" path="/exception"/>
    public static GameSession StartWithoutScenes(GameSetup setup) => Open(setup, new DataFolder(setup.DataFolder), _ => Preflight.Run());

    /// <summary>Hands the game what its host has sent, and runs one frame.</summary>
    public void Step(float seconds, FrameInput input)
    {
        _host.DeliverMessages();
        var start = Stopwatch.GetTimestamp();
        Stage.Step(seconds, input);
        _heap.AfterFrame(Stopwatch.GetElapsedTime(start));

        _sincePreferenceWrite += seconds;
        if (_sincePreferenceWrite >= SecondsBetweenPreferenceWrites)
        {
            WritePreferences();
        }

        TellOfTrouble();
    }

    /// <summary>The window was minimised or restored.</summary>
    public void SetBackground(bool isInBackground)
    {
        Stage.SetBackground(isInBackground);
        WritePreferences();
    }

    /// <summary>Saves the school and the preferences, as the hour does, before the window closes.</summary>
    /// <returns>What to tell the player when the disk refused a file, whose play would be lost by closing; null when all is saved.</returns>
    public string? SaveBeforeClosing()
    {
        GameDataManager.SaveBeforeClosing();
        WritePreferences();
        if (IsAllSaved)
        {
            return null;
        }

        // That notice names every file that is not saved, so the usual ones would only repeat it.
        for (var untold = _untold.Count; untold > 0; untold--)
        {
            if (_untold.Dequeue() is { Trouble: not StoreTrouble.WriteFailed } other)
            {
                _untold.Enqueue(other);
            }
        }

        return Global.FormatTextFromTextID(SystemTexts.NotSavedOnClosing.Key, string.Join(", ", Unsaved.Select(unsaved => unsaved.File)));
    }

    /// <summary>Quits: the game saves, and the data folder is free for the next one. <see cref="Unsaved"/> then tells what was lost.</summary>
    public void Dispose()
    {
        if (_isOver)
        {
            return;
        }

        _isOver = true;
        // A purchase that was confirmed in the last frame is still granted, and so saved.
        _host.DeliverMessages();
        Stage.Quit();
        WritePreferences();
        TellOfTrouble();
        _data.Dispose();
    }

    /// <summary>
    /// Ends a game whose start was refused while it was loading, without quitting it: nothing is saved, so that the folder stays as
    /// the start found it, as it does for a start refused before its first frame.
    /// </summary>
    public void Abandon()
    {
        if (_isOver)
        {
            return;
        }

        _isOver = true;
        _data.Dispose();
    }

    private static GameSession Open(GameSetup setup, DataFolder data, Action<Stage> begin)
    {
        try
        {
            ResetProcess();
            var session = new GameSession(setup, data);
            begin(session.Stage);
            session.TellOfTrouble();
            return session;
        }
        catch
        {
            data.Dispose();
            throw;
        }
    }

    private static void ResetProcess()
    {
        // No number or date in a save, a table or a text may depend on the player's regional settings, on whichever thread the game
        // was started.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Statics.Reset(typeof(Global).Assembly);
    }

    private void WritePreferences()
    {
        _sincePreferenceWrite = 0;
        _data.Preferences.Flush();
    }

    private void TellOfTrouble()
    {
        while (_untold.TryDequeue(out var untold))
        {
            var notice = untold.Trouble switch
            {
                StoreTrouble.Recovered => SystemTexts.SaveRecovered,
                StoreTrouble.Missing => SystemTexts.SaveMissing,
                StoreTrouble.Lost => SystemTexts.SaveLost,
                _ => SystemTexts.SaveNotWritten,
            };
            _host.Host.ShowNotice(Global.FormatTextFromTextID(notice.Key, $"{untold.Key}.json"));
        }
    }
}
