/*
 * Turns the signs of work on and off together: point effects, the model's animators, the garage's
 * tank and the separate object. Starting and ending both run through one private method, which
 * records the state and then switches each sign. ChangeModel reads that state after a model swap
 * and starts the work again with point 0, so that the new model catches up.
 */
using Ironbell.Engine.Animation;
using Ironbell.Engine.Particles;

namespace Ironbell.Campus;

// The look of an item while somebody works at it.
public sealed partial class Item
{
    private const string Working = "isWorking";

    /// <summary>Whether <see cref="otherObject"/> is hidden or shown while idle, and what it runs during work.</summary>
    public enum OtherObjectType
    {
        HideAnimation = 0,
        HideParticle = 1,
        ShowAnimation = 2,
        ShowParticle = 3,
    }

    /// <summary>Something apart from the model that takes part in the work.</summary>
    public Node? otherObject { get; init; }

    public OtherObjectType otherObjectType { get; init; }

    public bool IsWorking { get; private set; }

    /// <summary>
    /// Also read by ShowChildren, which hides such an object whenever the children are switched.
    /// HideAnimation is 0, so an item that sets no type counts as hidden.
    /// </summary>
    private bool IsOtherObjectHiddenWhenIdle => otherObjectType is OtherObjectType.HideAnimation or OtherObjectType.HideParticle;

    /// <param name="pointUid">The point concerned, or 0 to follow the reservations of all points.</param>
    public void StartItemWork(uint pointUid) => SetWorking(pointUid, true);

    /// <inheritdoc cref="StartItemWork"/>
    public void EndItemWork(uint pointUid) => SetWorking(pointUid, false);

    public void SetAnimatorsWorking(bool isWork) => SetWorking(Animators, isWork);

    private static void SetWorking(List<Animator> animators, bool isWork)
    {
        foreach (var animator in animators)
        {
            animator.Set(Working, isWork);
        }
    }

    private void SetWorking(uint pointUid, bool isWork)
    {
        IsWorking = isWork;
        SwitchPointEffects(pointUid, isWork);
        SetAnimatorsWorking(isWork);
        SwitchTank(isWork);
        if (otherObject is not null)
        {
            SwitchOtherObject(otherObject, isWork);
        }
    }

    private void SwitchPointEffects(uint pointUid, bool isWork)
    {
        // A model with a single effect shares it among all points, so the uid is ignored and only
        // key 0 is switched.
        if (PointFXDict.Count < 2)
        {
            PointFXDict.GetValueOrDefault(0)?.Active = isWork;
        }
        else if (pointUid != 0)
        {
            PointFXDict.GetValueOrDefault(Global.GetPointIdx(pointUid))?.Active = isWork;
        }
        else
        {
            // isWork plays no part here: with effects 0 and 1 and only point 1 reserved, 0 goes
            // dark and 1 lights. Each effect's number must be a valid index into points, or the
            // lookup throws.
            foreach (var (pointIndex, effect) in PointFXDict)
            {
                effect.Active = points[pointIndex].isUsing;
            }
        }
    }

    private void SwitchOtherObject(Node other, bool isWork)
    {
        // The Show types skip this and keep their active state; only their animation or particles
        // change.
        if (IsOtherObjectHiddenWhenIdle)
        {
            other.Active = isWork;
        }

        if (otherObjectType is OtherObjectType.HideAnimation or OtherObjectType.ShowAnimation)
        {
            SetWorking(other.AllBelow<Animator>(), isWork);
        }
        else if (isWork)
        {
            Emitter.PlayAll(other);
        }
        else
        {
            Emitter.StopAll(other);
        }
    }
}
