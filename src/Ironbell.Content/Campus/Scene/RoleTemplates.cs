using Ironbell.Content.Models.People;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Students;

namespace Ironbell.Content.Campus.Scene;

/// <summary>The people who can be brought onto the campus: each a body, an agent and the component that drives them.</summary>
public static class RoleTemplates
{
    public static void Register(ResourceLibrary library)
    {
        AddRole(library, "XueSheng_0", () => new Student());
        AddRole(library, "XueSheng_1", () => new Student());
        library.AddTemplate("Prefabs/JiaoGuan", () => Person("JiaoGuan", new JiaoGuan()));
    }

    private static void AddRole(ResourceLibrary library, string name, Func<Role> role) =>
        library.AddTemplate($"Prefabs/Roles/{name}", () => Person(name, role()));

    private static Node Person(string name, Component driver) => new Node(name)
        .With([.. Cast.Bodies(name).Select(body => body.With(new AnimationTriggerEvent()))])
        .With(new CustomAI(), driver);
}
