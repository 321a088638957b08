using Ironbell.Content.Models.People;
using Ironbell.Simulation;
using Ironbell.Simulation.Customers;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Soldiers;
using Ironbell.Simulation.Staff;
using Ironbell.Simulation.Students;

namespace Ironbell.Content.Campus.Scene;

/// <summary>The people who can be brought onto the campus: each a body, an agent and the component that drives them.</summary>
public static class RoleTemplates
{
    public static void Register(ResourceLibrary library)
    {
        foreach (var name in Cast.TemplateNames)
        {
            if (DriverOf(name) is { } driver)
            {
                library.AddTemplate($"{Spawner.RolePrefabsPath}/{name}", () => Person(name, driver()));
            }
        }
    }

    internal static Node Person(string name, Component driver) => new Node(name)
        .With([.. Cast.Bodies(name).Select(body => body.With(new AnimationTriggerEvent()))])
        .With(new CustomAI(), driver);

    /// <summary>None for the keeper and the instructor, who belong to the scene.</summary>
    private static Func<Role>? DriverOf(string templateName) => templateName.Split('_')[0] switch
    {
        nameof(RoleID.SuGuan) or nameof(JiaoGuan) => null,
        nameof(RoleID.XueSheng) => () => new Student(),
        nameof(RoleID.LaoShi) => () => new Teacher(),
        nameof(RoleID.ChuShi) => () => new Chef { WorkRoomIdx = 0 },
        nameof(RoleID.Soldier) => () => new Soldier(),
        "NPC" => () => new Customer(),
        _ => () => new Worker(),
    };
}
