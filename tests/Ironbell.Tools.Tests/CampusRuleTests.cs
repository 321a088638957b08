/*
 * Checks that the campus content rules report faults, by feeding them content that is wrong in one
 * known way. The theory runs a single rule over the shipped tables with one text replaced, and
 * looks for the matching complaint. The last test gives the item model rule a made-up item kind
 * instead and compares its complaints in full.
 */
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Models;
using Ironbell.Content.Models.Shapes;
using Ironbell.Tools.Checks;
using Ironbell.Tools.Checks.Campus;

namespace Ironbell.Tools.Tests;

public class CampusRuleTests
{
    /// <summary>
    /// A row names the rule, the table, the text to look for, its replacement and a part of the
    /// expected complaint. Replace changes nothing if the text is not in the table, so a row must
    /// be adapted when the shipped table changes its wording or spacing.
    /// </summary>
    [Theory]
    [InlineData(typeof(AgreementRule), "initSaveConfig", "\"id\":30102", "\"id\":30103", "its items differ")]
    [InlineData(typeof(AgreementRule), "buildingConfig", "[401,402]", "[402,401]", "its rooms differ")]
    [InlineData(typeof(AgreementRule), "itemConfig", "\"RoleId\":11", "\"RoleId\":12", "its points differ")]
    [InlineData(typeof(ItemTableRule), "actionConfig", "\"aniLoop\":false", "\"aniLoop\":true", "must not loop")]
    [InlineData(typeof(ItemTableRule), "itemConfig", "\"Chuang_\"", "\"Cot_\"", "level 1 has no model")]
    [InlineData(typeof(VisitRule), "eventConfig", "\"failedTarget\":[90101]", "\"failedTarget\":[90103]", "run in a circle")]
    [InlineData(typeof(VisitRule), "eventConfig", "\"isHaveIdle\": true", "\"isHaveIdle\": false", "Chuang is never used")]
    [InlineData(typeof(TaskRule), "taskConfig", "\"301,30101,9,1\"", "\"301,30101,10,1\"", "cannot be reached")]
    [InlineData(typeof(TimetableRule), "schedule", "23~5", "0~5", "sleep alone must run past midnight")]
    [InlineData(typeof(TimetableRule), "schedule", "12~14", "13~14", "every hour once")]
    [InlineData(typeof(GuideRule), "guideConfig", "TopBar/Clock", "TopBar/People", "MainUI/TopBar/People is no UIButton")]
    [InlineData(typeof(GuideRule), "guideConfig", "\"Static\"", "\"static\"", "is refused")]
    [InlineData(typeof(GuideRule), "guideConfig", "\"Room\",\"4\",\"0\"", "\"Room\",\"4\",\"7\"", "there is no such room")]
    [InlineData(typeof(GuideRule), "guideConfig", "\"id\": 20002", "\"id\": 20001", "20000 runs on into")]
    public void A_spoilt_table_is_caught(Type rule, string table, string sound, string spoilt, string complaint)
    {
        // The rule is created by reflection and so needs a constructor without parameters. Other
        // paths than the spoilt table's are read as shipped.
        var problems = CheckCommand.Problems(
            [(IContentRule)Activator.CreateInstance(rule)!],
            path => path == $"Config/{table}" ? Repository.ReadResource(path)!.Replace(sound, spoilt) : Repository.ReadResource(path));

        Assert.Contains(problems, problem => problem.Contains(complaint));
    }

    [Fact]
    public void An_item_level_with_too_many_or_too_few_triangles_is_named_with_its_count()
    {
        // A ball of an even n sides has n² triangles: levels 1 and 2 are at the limits, 3 and 4 outside them.
        int[] sides = [10, 20, 8, 22];
        // The copy keeps the first kind's id, which the messages quote. Levels count from 1 and
        // the array from 0, so level 3 takes sides[2] = 8 and has 8 × 8 = 64 triangles.
        var kind = ItemKinds.All[0] with
        {
            Levels = sides.Length,
            Model = level => new Node("Model").With(new MeshView(
                new Model().Ball(1, default, Palette.White, sides: sides[level - 1]).ToMeshSeenFromAbove(), Materials.Furniture)),
        };

        // The whole list is compared, so levels 1 and 2, with exactly 100 and 400 triangles, must
        // raise no complaint.
        Assert.Equal(
            [$"item {kind.Id} level 3 has 64 triangles, fewer than 100", $"item {kind.Id} level 4 has 484 triangles, more than 400"],
            new ItemModelRule([kind]).Problems());
    }
}
