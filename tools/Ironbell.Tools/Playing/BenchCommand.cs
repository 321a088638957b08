using System.CommandLine;
using System.Diagnostics;
using Ironbell.Content;
using Ironbell.Content.Campus;
using Ironbell.Desktop;
using Ironbell.Desktop.Graphics;
using Ironbell.Simulation;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Playing;

/// <summary>
/// Times every frame of a whole day of the full school, of the same school with half its beds, and of the largest battle, and the
/// full school's save.
/// </summary>
public static class BenchCommand
{
    private const int FramesPerSecond = 60;
    private const int Seed = 1;
    private const double Megabyte = 1024 * 1024;
    private const int ReferenceFrames = 60;

    /// <summary>The loading screen's last wait, which a stepped clock skips. The runtime uses it to optimise what loading has run.</summary>
    private static readonly TimeSpan LoadingScreenPause = TimeSpan.FromSeconds(1);

    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Also draws the school at times through the day." };
        var command = new Command("bench", "Measures the cost of a frame of the full school.") { window };
        command.SetAction(given => Run(given.GetValue(window)));
        return command;
    }

    private static int Run(bool isDrawn)
    {
        // The figures come from the first day of the process, prepared only as the game prepares itself while it loads.
        Warmup.CompileCode().Wait();
        var all = TimeDay(FullSchool, easel: null);

        // The ratio does not, because code that is still being optimised would distort it.
        var half = TimeDay(HalfSchool, easel: null);
        var doubled = TimeDay(FullSchool, easel: null);
        var battle = new BattleBench(Seed, FramesPerSecond, easel: null);
        var saves = new SaveBench(Seed, FramesPerSecond);

        // Drawing leaves the caches cold for the logic that follows, so it gets a day of its own.
        using var easel = isDrawn ? new Easel() : null;
        var drawn = easel is null ? null : TimeDay(FullSchool, easel);
        var drawnBattle = easel is null ? null : new BattleBench(Seed, FramesPerSecond, easel);
        var referenceMs = easel is null ? (double?)null : Math.Round(MeasureReference(), 1);
        var figures = new
        {
            Students = (int)all.MeanStudents,
            LogicMedianMs = all.Frames.Median,
            LogicP99Ms = all.Frames.Percentile(99),
            WorstFrameMs = all.Frames.Percentile(100),
            BytesPerFrame = all.Bytes / all.Frames.Count,
            HalfStudents = (int)half.MeanStudents,
            DoublingRatio = Math.Round(doubled.Frames.Median / half.Frames.Median, 2),
            BattleLogicMs = battle.Logic.Median,
            SaveMedianMs = saves.Milliseconds.Median,
            SaveWorstMs = saves.Milliseconds.Percentile(100),
            BattleDrawMs = drawnBattle?.Drawing.Median,
            DrawMedianMs = easel?.Usual.Median,
            DrawWidestMs = easel?.Widest.Median,
            DrawCalls = easel?.MostDrawCalls,
            ReferenceSceneMs = referenceMs,
            PeakMemoryMb = isDrawn ? (int?)(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte) : null,
        };
        string[] errors = [.. all.Errors, .. half.Errors, .. doubled.Errors, .. battle.Errors, .. saves.Errors];
        return Report.Print(figures, [.. errors, .. drawn?.Errors ?? [], .. drawnBattle?.Errors ?? []]);
    }

    /// <summary>How long this machine takes over a fixed scene, against which the drawing figures above can be read.</summary>
    private static double MeasureReference()
    {
        using var scene = new ReferenceScene();
        return scene.MedianMilliseconds(ReferenceFrames);
    }

    private static SaveData FullSchool() => CampusSaves.FullSchool();

    /// <summary>The other beds are taken away, or the buses would have filled them by noon.</summary>
    private static SaveData HalfSchool()
    {
        var save = CampusSaves.FullSchool(FullSchool().maps[0].students.Count / 2);
        var bunks = save.maps[0].buildings.SelectMany(building => building.rooms).SelectMany(room => room.items).Where(item => item.id == (int)ItemID.Chuang);
        foreach (var bunk in bunks.Skip(save.maps[0].students.DistinctBy(student => Global.GetItemUid(student.registerUid)).Count()))
        {
            bunk.Lv = 0;
        }

        return save;
    }

    /// <summary>A window stays in the tree once it has been opened, so a long sitting ends with all of them there.</summary>
    private static void BuildAllScreens(Stage stage)
    {
        var folder = Popup.PathOf("");
        foreach (var path in stage.Setup.Resources.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)))
        {
            PopUpManager.GetInstance().GETPopUI(path[folder.Length..]);
        }
    }

    private static Day TimeDay(Func<SaveData> school, Easel? easel)
    {
        using var folder = new TemporaryFolder();
        Playthrough.Plant(school, folder.Path);
        using var game = new Playthrough(folder.Path, Seed, FramesPerSecond);
        BuildAllScreens(game.Stage);
        Warmup.SettleHeap();
        Thread.Sleep(LoadingScreenPause);
        easel?.Show(game.Stage);

        var (frames, bytes, studentFrames) = (new Timings(), 0L, 0L);
        while (game.Hours < Playthrough.HoursPerDay)
        {
            var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Step();
            var took = Stopwatch.GetElapsedTime(start);
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            frames.Add(took);
            studentFrames += GameManager.GetInstance().RolesOf(RoleID.XueSheng).Length;
            easel?.DrawIfDue(frames.Count);
        }

        easel?.Hide();
        return new Day(frames, bytes, (double)studentFrames / frames.Count, game.Log.Errors);
    }

    /// <param name="MeanStudents">On the campus, averaged over the frames: graduates leave, and buses bring others.</param>
    private sealed record Day(Timings Frames, long Bytes, double MeanStudents, IReadOnlyList<string> Errors);
}
