/*
 * Maps the name of a role template to the bodies placed under it. Bodies looks among the students
 * first and otherwise builds one adult, and both paths go through Figure.Build for the skeleton
 * and take further meshes from BodyModel, to be worn on the same view.
 */
using Ironbell.Content.Customers;
using Ironbell.Simulation.Roles;

namespace Ironbell.Content.Models.People;

/// <summary>Which bodies stand behind the name of each role template.</summary>
public static class Cast
{
    private static readonly Dictionary<string, IReadOnlyList<Students.Clothes>> Classmates = new()
    {
        ["XueSheng_0"] = Students.Men,
        ["XueSheng_1"] = Students.Women,
    };

    /// <summary>
    /// Starts with the customers, where a repeated template name throws; the entries below use the
    /// indexer, which would silently replace an existing one.
    /// </summary>
    private static readonly Dictionary<string, Outfit> Adults = new(CustomerKinds.All.Select(kind => KeyValuePair.Create(kind.TemplateName, kind.Outfit)))
    {
        ["KuaiDiYuan_0"] = Staff.Courier,
        ["KuaiDiYuan_1"] = Staff.Postwoman,
        ["LaoShi_0"] = Staff.Teacher,
        ["LaoShi_1"] = Staff.Schoolmistress,
        ["YiSheng_0"] = Staff.Doctor,
        ["YiSheng_1"] = Staff.Medic,
        ["ChuShi_0"] = Staff.Chef,
        ["ChuShi_1"] = Staff.Cook,
        ["ShouYinYuan_0"] = Staff.Cashier,
        ["SuGuan_1"] = Staff.Keeper,
        ["DengJiYuan_1"] = Staff.Registrar,
        ["Soldier"] = Staff.Soldier,
        ["JiaoGuan"] = Staff.Instructor,
    };

    /// <summary>The posts that have no template of their own, under the one that they borrow.</summary>
    private static readonly Dictionary<string, RoleID> SecondPosts = new()
    {
        ["ShouYinYuan_0"] = RoleID.Swim,
        ["ChuShi_1"] = RoleID.DaFan,
        ["DengJiYuan_1"] = RoleID.TuShuGuan,
    };

    public static IEnumerable<string> TemplateNames => Classmates.Keys.Concat(Adults.Keys);

    /// <summary>The children of a role template. A student shows one of several bodies; everybody else has one.</summary>
    public static Node[] Bodies(string templateName) =>
        Classmates.TryGetValue(templateName, out var students) ? [.. students.Select(Student)] : [Adult(templateName)];

    private static Node Adult(string templateName)
    {
        // A name that is in neither table throws here.
        var body = Figure.Build(Adults[templateName]);
        // The second outfit comes from Staff.ByRole, which must have an entry for each post listed
        // above.
        return SecondPosts.TryGetValue(templateName, out var post)
            ? body.With(new WorkClothes(Figure.ViewOf(body), post, BodyModel.Of(Staff.ByRole[post])))
            : body;
    }

    private static Node Student(Students.Clothes clothes, int index)
    {
        var body = Figure.Build(clothes.Uniform, $"Body_{index}");
        // Only the first body starts active, so the several bodies of one student do not show at
        // once.
        body.Active = index == 0;
        // The four outfits are tailored up front and share one view, so a change of clothes needs
        // no new skeleton.
        return body.With(new Wardrobe
        {
            View = Figure.ViewOf(body),
            Uniform = BodyModel.Of(clothes.Uniform),
            Civilian = BodyModel.Of(clothes.Civilian),
            Blushing = BodyModel.Of(clothes.Blushing),
            Bathing = BodyModel.Of(clothes.Bathing),
        });
    }
}
