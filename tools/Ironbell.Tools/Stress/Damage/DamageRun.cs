/*
 * Tests how the game copes with broken save files, one seed per trial. Run prepares two sound
 * saves by random play; Try copies one into a fresh folder, has Damage spoil one store, and lets
 * Play start the game and use it. If neither play nor the log shows a fault, JudgeRecovery
 * compares the notices and the files set aside with what the damage allows. Every trial ends as
 * one Outcome, and the faults are collected in a shared list of errors.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Content.Campus;
using Ironbell.Tools.Playing;
using Ironbell.Tools.Stress.RandomInput;

namespace Ironbell.Tools.Stress.Damage;

/// <summary>Starts the game on damaged copies of played saves. Each must load and play, as it is or as the stores have recovered it.</summary>
public static class DamageRun
{
    private const int InputsToFillASave = 1200;
    private const int InputsPerSave = 60;
    private const float GameHourSeconds = 30;

    /// <summary>
    /// The shares are weights that add up to 20, so the main save is hit in 12 of 20 trials and the
    /// troops in one.
    /// </summary>
    private static readonly (string Key, double Share)[] Stores =
    [
        (GameDataManager.SaveKey, 12), (Preferences.StoreKey, 3), (HeroDataManager.SaveKey, 2), (TroopsDataManager.SaveKey, 1),
        (LeveDesignManager.SaveKey, 2),
    ];

    private enum Outcome { Played, Recovered, StartedAnew, Hung, Failed }

    /// <param name="firstSeed">Each save has a seed of its own, so that one that fails can be tried alone.</param>
    public static (Figures Figures, IReadOnlyList<string> Errors) Run(int firstSeed, int saves)
    {
        // Lazy, because filling a save takes 1200 inputs: each is played when a seed first needs
        // it and then reused.
        Lazy<FolderCopy>[] sound =
        [
            new(() => Played(CampusSaves.NewSchool)),
            new(() => Played(() => CampusSaves.FullSchool())),
        ];
        List<string> errors = [];
        // Even seeds take the new school and odd ones the full school. Abs is needed because -3 %
        // 2 is -1, which is no index. ToList runs all trials before the outcomes are counted.
        var outcomes = Enumerable.Range(firstSeed, saves).Select(seed => Try(sound[int.Abs(seed % sound.Length)].Value, seed, errors)).ToList();
        return (new(saves, Count(Outcome.Played), Count(Outcome.Recovered), Count(Outcome.StartedAnew), Count(Outcome.Hung), Count(Outcome.Failed)), errors);

        int Count(Outcome outcome) => outcomes.Count(other => other == outcome);
    }

    private static FolderCopy Played(Func<SaveData> school)
    {
        using var folder = new TemporaryFolder();
        Playthrough.Plant(school, folder.Path);
        MonkeyRun.Play(folder.Path, seed: 0, InputsToFillASave);
        // Must be taken before the method ends, when the temporary folder is disposed.
        return new FolderCopy(folder.Path);
    }

    private static Outcome Try(FolderCopy sound, int seed, List<string> errors)
    {
        using var folder = new TemporaryFolder();
        // The same dice serve the damage, the desk, the monkey and the way back, so adding or
        // reordering a draw changes what a known seed does.
        var (dice, log) = (new Random(seed), new ErrorLog());
        sound.PutInto(folder.Path);
        var (key, damage, hasGoodCopy) = Damage(folder.Path, dice);

        // Declared after the folder, so it is disposed first, while its files are still there.
        using var desk = new Desk(folder.Path, dice, log);
        var (outcome, fault) = Play(desk, dice);
        fault ??= log.Errors.FirstOrDefault();
        if (fault is null)
        {
            (outcome, fault) = JudgeRecovery(desk, key, hasGoodCopy);
        }

        if (fault is not null)
        {
            errors.Add($"Seed {seed}, {key}: {damage}\n  {fault}");
        }

        // A hang keeps its own outcome though it has a fault; any other fault makes the trial
        // Failed, even if Play returned Played.
        return fault is null || outcome == Outcome.Hung ? outcome : Outcome.Failed;
    }

    private static (string Key, string Damage, bool HasGoodCopy) Damage(string folder, Random dice)
    {
        var key = dice.Pick(Stores, store => store.Share).Key;
        var (current, previous) = (Path.Combine(folder, $"{key}.json"), Path.Combine(folder, $"{key}.previous.json"));
        var hasGoodCopy = !dice.OneIn(5);
        // The previous copy is taken from the current file, so this must come before the vandal's
        // work. In one trial of five it is a lone brace, which no JSON reader accepts.
        File.WriteAllText(previous, hasGoodCopy ? File.ReadAllText(current) : "{");
        return (key, new Vandal(dice).Damage(current), hasGoodCopy);
    }

    private static (Outcome, string? Fault) Play(Desk desk, Random dice)
    {
        try
        {
            desk.Start();
            if (!desk.FinishLoading())
            {
                return (Outcome.Hung, "the loading screen stays");
            }

            new Monkey(desk, dice).Play(InputsPerSave);
            var obstacle = new WayBack(desk, dice).FindLock();
            desk.Wait(GameHourSeconds);
            desk.Close();
            return (Outcome.Played, obstacle);
        }
        catch (Exception exception)
        {
            // Caught here so that one seed's crash becomes a result and the remaining seeds still
            // run.
            return (Outcome.Failed, exception.ToString());
        }
    }

    /// <summary>A file that is not played is kept, the player is told, and nothing starts anew while there is a good copy.</summary>
    private static (Outcome, string? Fault) JudgeRecovery(Desk desk, string key, bool hasGoodCopy)
    {
        var setAside = Directory.GetFiles(desk.Folder, $"{key}.damaged-*");
        // No notice and no file means the damaged save was played as it was. With a good copy, one
        // notice suffices, since a deleted file leaves nothing to set aside. Without one, at least
        // one file must have been kept. Two notices, or a file without a notice, fail.
        return (desk.Host.Notices.Count, setAside.Length) switch
        {
            (0, 0) => (Outcome.Played, null),
            (1, <= 1) when hasGoodCopy => (Outcome.Recovered, null),
            (1, > 0) when !hasGoodCopy => (Outcome.StartedAnew, null),
            var (notices, files) => (Outcome.Failed, $"{files} files were set aside, with {notices} notices"),
        };
    }

    /// <param name="Recovered">From the previous copy.</param>
    /// <param name="StartedAnew">Because the previous copy was damaged too.</param>
    public sealed record Figures(int Saves, int Played, int Recovered, int StartedAnew, int Hung, int Failed);
}
