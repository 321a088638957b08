using Ironbell.Simulation;
using Ironbell.Simulation.Vehicles;

namespace Ironbell.Campus;

// The tank that a garage houses and that works at the tank position naming the garage.
public sealed partial class Item
{
    private Tank? _tank;

    /// <summary>A bought garage's tank, which is bound to its position as soon as it is made; none for any other item.</summary>
    public Tank? tank
    {
        get
        {
            if (_tank is null && id == ItemID.TanKeCheKu && Lv > 0 && TankPosition is { } position)
            {
                _tank = Spawner.GetInstance().GetTank();
                _tank.Init(position);
            }

            return _tank;
        }
    }

    private Item? TankPosition => Parent.Parent.rooms.SelectMany(room => room.items).FirstOrDefault(item => item.garage == this);

    /// <summary>The tank appears once both its garage and its position are there, and looks as the garage's level says.</summary>
    private void RefreshTank()
    {
        if ((garage ?? this) is { id: ItemID.TanKeCheKu, TankPosition.Lv: > 0 } home)
        {
            home.tank?.ChangeModel(home.Lv);
        }
    }

    private void SwitchTank(bool isFiring)
    {
        if (isFiring)
        {
            garage?.tank?.StartWorke();
        }
        else
        {
            garage?.tank?.EndWorke();
        }
    }
}
