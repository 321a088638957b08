using Ironbell.Engine.Rendering;

namespace Ironbell.Simulation.Roles;

/// <summary>Changes a body into the clothes of a second post that hires from the same template, such as the cashier's lifeguard.</summary>
public sealed class WorkClothes(MeshView view, RoleID post, Mesh clothes) : Component
{
    protected override void OnStart()
    {
        if (Node.FindAbove<Role>()?.RoleId == post)
        {
            view.Mesh = clothes;
        }
    }
}
