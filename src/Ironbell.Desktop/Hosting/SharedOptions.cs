/*
 * Builds a new command-line option on each call, worded by its caller, and has the parser refuse a
 * language outside Languages.ByCode or a size that WindowSize cannot read.
 */
using System.CommandLine;
using Ironbell.Desktop.Windowing;

namespace Ironbell.Desktop.Hosting;

/// <summary>The command-line options that the game and the makers' commands have in common.</summary>
public static class SharedOptions
{
    public static Option<string> Language(string description) =>
        new Option<string>("--language") { Description = description }.AcceptOnlyFromAmong([.. Languages.ByCode.Keys]);

    public static Option<WindowSize?> Window(string description) => new("--window")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
        {
            if (WindowSize.TryParse(result.Tokens[0].Value, out var size))
            {
                return size;
            }

            // The error is what makes parsing fail; the null after it only satisfies the return
            // type.
            result.AddError($"--window takes a size such as 1280x800, each side from {WindowSize.Least} to {WindowSize.Most}.");
            return null;
        },
    };
}
