/*
 * Turns a role id and a body index into a template name, and that name into a living person. Build
 * finds the template, adds a new body to the active pool and stamps the id on it; CreateRole then
 * places the role and registers it with the game manager. The methods for newcomers, customers and
 * soldiers go through CreateRole and add their own starting state. A saved student is built
 * directly and registered only once its save data is applied, while the instructor is neither
 * pooled nor registered here.
 */
using Ironbell.Simulation.Customers;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Soldiers;
using Ironbell.Simulation.Students;

namespace Ironbell.Simulation;

// Making people from their templates.
public sealed partial class Spawner
{
    public const string RolePrefabsPath = "Prefabs/Roles";

    /// <summary>The body index that leaves the choice to chance.</summary>
    public const int AnyBody = -1;

    private const string ActivePoolName = "ActivePool";
    private const int Bodies = 2;

    private Dictionary<string, Template> roleTemplates = [];
    private Node _activePool = null!;

    public Template JiaoGuanPrefab { get; init; } = null!;

    /// <summary>The name of a role's template. A customer's body index is its kind.</summary>
    public static string getFileName(RoleID id, int bodyIdx)
    {
        switch (id)
        {
            // An index outside the two bodies is clamped, so 3 gives body 1 and -2 gives body 0;
            // only -1 is drawn by chance.
            case RoleID.XueSheng or RoleID.KuaiDiYuan or RoleID.LaoShi or RoleID.YiSheng or RoleID.ChuShi:
                return $"{id}_{(bodyIdx == AnyBody ? Dice.Range(0, Bodies) : Math.Clamp(bodyIdx, 0, Bodies - 1))}";
            case RoleID.GuiTaiYuan: return $"{RoleID.KuaiDiYuan}_1";
            case RoleID.ShouYinYuan or RoleID.Swim: return $"{RoleID.ShouYinYuan}_0";
            case RoleID.SuGuan: return $"{RoleID.SuGuan}_1";
            case RoleID.DaFan: return $"{RoleID.ChuShi}_1";
            case RoleID.DengJiYuan or RoleID.TuShuGuan: return $"{RoleID.DengJiYuan}_1";
            case RoleID.Soldier: return $"{RoleID.Soldier}";
            // The index goes in unclamped, so it must match a loaded template or Build throws.
            case RoleID.Customer: return $"NPC_SJSJ_{bodyIdx}";
            default:
                Log.Error($"没有找到该类型:{id}");
                return "";
        }
    }

    public Role CreateRole(RoleID id, int bodyIdx = AnyBody)
    {
        var role = Build(id, bodyIdx);
        role.PlaceAt(id == RoleID.XueSheng ? Node : PathManager.GetInstance().WorkerPoint);
        GameManager.GetInstance().AddRole(id, role);
        return role;
    }

    /// <param name="data">None for a newcomer.</param>
    public Student CreateStudent(StudentData? data)
    {
        if (data is null)
        {
            // Drawn here instead of passing AnyBody, so that the body and the recorded sex agree.
            var sex = Dice.Range(0, Bodies);
            var newcomer = (Student)CreateRole(RoleID.XueSheng, sex);
            newcomer.Sex = sex;
            newcomer.Init();
            return newcomer;
        }

        var student = (Student)Build(RoleID.XueSheng, data.sex);
        student.InitBySaveData(data);
        GameManager.GetInstance().AddRole(RoleID.XueSheng, student);
        return student;
    }

    public Customer CreateCustomer()
    {
        var kind = CustomerManager.instance.RandomOneCustomer();
        var customer = (Customer)CreateRole(RoleID.Customer, kind);
        customer.Init();
        (customer.CustomerId, customer.Sex) = (kind, kind == 0 ? 0 : 1);
        return customer;
    }

    public Soldier CreateSolider()
    {
        var soldier = (Soldier)CreateRole(RoleID.Soldier);
        soldier.Init();
        // Has to be set before the start hook runs, which picks the camouflage by it.
        soldier.JunYingId = JunYingID.Lu;
        return soldier;
    }

    public JiaoGuan CreateJiaoGuan() => Node.Add(JiaoGuanPrefab()).Require<JiaoGuan>();

    private Role Build(RoleID id, int bodyIdx)
    {
        var name = getFileName(id, bodyIdx);
        var template = roleTemplates.GetValueOrDefault(name) ?? throw new InvalidDataException($"缺少预制体:{name}");
        var role = _activePool.Add(template()).Require<Role>();
        // Posts can share a template, as ShouYinYuan and Swim do, and WorkClothes tells them apart
        // by this id at its start.
        role.RoleId = id;
        return role;
    }
}
