using Ironbell.Tools.Playing;

namespace Ironbell.Tools.Stress.RandomInput;

/// <summary>Lets a monkey loose on the game, and looks every so often whether a player could still get back to the campus.</summary>
public static class MonkeyRun
{
    private const int MostInputsBetweenChecks = 200;

    /// <summary>After so many inputs the game begins again from its first save; the short games meet the tutorial many times.</summary>
    private static readonly int[] GameLengths = [2500, 300, 300, 1200];

    public static (MonkeyFigures Figures, IReadOnlyList<string> Errors) Play(string folder, int seed, int inputs)
    {
        var (dice, log, firstSave) = (new Random(seed), new ErrorLog(), new FolderCopy(folder));
        var desk = new Desk(folder, dice, log);
        var (monkey, wayBack) = (new Monkey(desk, dice), new WayBack(desk, dice));
        var (checks, locks) = (0, new List<string>());
        for (var game = 0; monkey.Inputs < inputs; game++)
        {
            firstSave.PutInto(folder);
            desk.Start();
            using (desk)
            {
                Fortunes.Deal(game, dice);

                // A restart sends everybody back to bed, so some games run on undisturbed, through parades and nights.
                monkey.MayLeave = game == 0 || !dice.OneIn(3);
                PlayUntil(Math.Min(inputs, monkey.Inputs + GameLengths[game % GameLengths.Length]));
            }
        }

        var figures = new MonkeyFigures(monkey.Inputs, monkey.Restarts, checks, locks.Count, log.Count, monkey.ControlsClicked, monkey.Seen);
        return (figures, [.. log.Errors, .. locks]);

        void PlayUntil(int lastInput)
        {
            while (monkey.Inputs < lastInput)
            {
                monkey.Play(Math.Min(lastInput - monkey.Inputs, dice.Next(1, MostInputsBetweenChecks)));
                checks++;
                if (wayBack.FindLock() is { } obstacle)
                {
                    locks.Add($"Soft lock by input {monkey.Inputs}: {obstacle}. The last inputs: {monkey.Trail}");
                    return;
                }
            }
        }
    }
}
