/*
 * Adapts the student routine to a customer, leaving the steps and the counting of visitors to the
 * base class. The overrides change the choice of room, the reward and the ending. Without a room
 * the visit goes straight to OutSchool, whose target Customer.SetCar has set to the car.
 */
using Ironbell.Campus;
using Ironbell.Simulation.Activities;
using Ironbell.UI.Effects;

namespace Ironbell.Simulation.Customers;

/// <summary>A customer's visit: like a student's, but every use is paid for, and the way out leads to the car.</summary>
public sealed class RE_Customer(Customer customer) : RE_StudentRoutine(customer)
{
    private const string DiamondSource = "Customer";

    public override void OnEnter()
    {
        if (role.TargetRoomId == 0)
        {
            OnNoRoom();
        }
        else
        {
            base.OnEnter();
        }
    }

    protected override int GetEndName() => (int)MetaEventName.OutSchool;

    protected override Room? GetRoom() => GetMinRoleNumRoom(role.TargetRoomId);

    protected override void OnNoRoom() => Enter(MetaEventName.OutSchool);

    protected override void showHeadUI(float checkTime) => role.ShowMyCircleUI(checkTime);

    protected override void EndOutSchoolAction()
    {
        // Has to precede the base call, which removes the customer and ends the visit.
        customer.DriverCar?.AddPassenger();
        base.EndOutSchoolAction();
    }

    protected override void addValue()
    {
        // The item and the factor are fixed before the reward callback, so it pays for this use
        // even if the role's target has changed.
        var (kinds, kind, uid) = (CustomerManager.instance, customer.CustomerId, role.TargetUid);
        customer.IsServed = true;
        if (kinds.IsAddDiamond(kind))
        {
            // Building 0 will do, since the factor of a diamond kind ignores the building; the
            // cast cuts 2.5 to 2.
            role.Reward(EffectManager.ParticleName.ObjectDiamond, () => PayDiamonds((int)kinds.GetAdditionByType(kind, 0)));
        }
        else
        {
            var factor = kinds.GetAdditionByType(kind, (int)_targetRoom.Parent.id);
            role.Reward(EffectManager.ParticleName.ObjectMoney, () => PayMoney(uid, factor));
        }
    }

    private static float PayDiamonds(int amount)
    {
        GameDataManager.instance.AddDiamond(DiamondSource, amount);
        return amount;
    }
}
