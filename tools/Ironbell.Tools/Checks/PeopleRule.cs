/*
 * Gathers the names of clips, props and portraits and checks that each has its asset. Some names
 * come from tables and others from the text of source and resource files, which Named searches
 * with a pattern. ClipProblems serves both sources of clip names and also compares looping, which
 * the action table states for its own clips and OneShots decides for the rest.
 */
using System.Text.RegularExpressions;
using Ironbell.Content.Clips;
using Ironbell.Content.Models.People;

namespace Ironbell.Tools.Checks;

/// <summary>Every clip, prop and portrait of people that the code or a table names exists, and clips loop as the rules expect.</summary>
public sealed partial class PeopleRule : IContentRule
{
    /// <summary>The clips outside the action table whose end the rules wait for; all the others must repeat.</summary>
    private static readonly string[] OneShots = ["JIANGHUA", ActionName.DiDongXi];

    private static GameConfigManager Tables => GameConfigManager.instance;

    public IEnumerable<string> Problems() => [.. ActionClips(), .. NamedClips(), .. NamedProps(), .. Portraits()];

    private static IEnumerable<string> ActionClips() =>
        Tables.ActionConfig.Values.SelectMany(action => ClipProblems($"action {action.id}", action.aniName, action.aniLoop));

    /// <summary>
    /// A clip named in code must repeat unless it is in OneShots, so a new clip whose end is
    /// awaited has to be added there.
    /// </summary>
    private static IEnumerable<string> NamedClips() =>
        from file in Repository.Files("src/Ironbell.Game", "*.cs")
        where !file.Text.Contains("namespace Ironbell.Battle", StringComparison.Ordinal) // Units have clips of their own.
        from clip in Named(ClipName(), file.Text)
        from problem in ClipProblems(file.Path, clip, loops: !OneShots.Contains(clip))
        select problem;

    /// <summary>
    /// A missing clip is matched first, so the later case can read its looping.
    /// </summary>
    private static IEnumerable<string> ClipProblems(string asker, string name, bool loops) => PeopleClips.Set.Find(name) switch
    {
        null => [$"{asker} plays \"{name}\", which people have no clip for"],
        var clip when clip.Loops != loops => [$"{asker} needs \"{name}\" to {(loops ? "repeat" : "end")}, and it does not"],
        _ => [],
    };

    private static IEnumerable<string> NamedProps() =>
        from file in Repository.Files("src", "*.cs").Concat(Repository.Files("resources", "*.json"))
        from prop in Named(PropName(), file.Text)
        where Assets.Load<Template>(Props.PathOf(prop)) is null
        select $"{file.Path} names the prop \"{prop}\", which has no model";

    /// <summary>
    /// Each role needs three pictures, one of them a small icon ending in "-1"; a customer needs
    /// one.
    /// </summary>
    private static IEnumerable<string> Portraits() => Tables.RoleConfig.Values.Select(role => role.id)
        .SelectMany(id => new[] { $"Image/RoleIcon/{id}", $"Image/RoleSmallIcon/{id}", $"Image/RoleSmallIcon/{id}-1" })
        .Concat(Tables.CustomerConfigs.Select(customer => $"Image/CustomerIcon/{customer.id}"))
        .Where(path => Assets.Load<Sprite>(path) is null)
        .Select(path => $"the portrait {path} is missing");

    private static IEnumerable<string> Named(Regex pattern, string text) => pattern.Matches(text).Select(match => match.Value).Distinct();

    /// <summary>
    /// The quotes must enclose the whole name but stay out of the match: "zou" is found, while
    /// "zoulu" is not. Names put together at run time are not seen, and a new prefix must be added
    /// here.
    /// </summary>
    [GeneratedRegex("""(?<=")((XS|XL|Yu|SJSJ|Suguan|ShouYin|XueSheng)_[A-Za-z]\w*|zou|JIANGHUA|JIAOGUANDAIJI)(?=")""")]
    private static partial Regex ClipName();

    /// <summary>
    /// No quotes are needed, so a prop is also found inside a longer path, as DJ_12_AB_CD_3 is
    /// after a slash.
    /// </summary>
    [GeneratedRegex(@"\bD[Jj]_\d+_[A-Z]+_[A-Z]+(_\d+)?")]
    private static partial Regex PropName();
}
