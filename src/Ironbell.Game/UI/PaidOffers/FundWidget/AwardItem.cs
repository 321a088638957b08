/*
 * Shows one award by switching between three looks, of which SetState leaves exactly one active
 * for a defined state. The lock is independent of them, so an award can look claimable and locked
 * at once.
 */
namespace Ironbell.UI.PaidOffers.FundWidget;

/// <summary>One award of a fund milestone, with a look for each state and a lock.</summary>
public sealed class AwardItem : Component
{
    public enum AwardState
    {
        CannotGet = 0,
        CanGet = 1,
        Got = 2,
    }

    public required Node cannotGetGo { get; init; }
    public required Node canGetGo { get; init; }
    public required Node gotGo { get; init; }
    public required Node lockGo { get; init; }
    public required Label awardText { get; init; }

    /// <summary>
    /// Sets the amount once; later changes go through SetState, which leaves the text alone.
    /// </summary>
    public void Init(int awardValue, AwardState state, bool isLock)
    {
        awardText.Text = $"{awardValue}";
        SetState(state, isLock);
    }

    public void SetState(AwardState state, bool isLock)
    {
        cannotGetGo.Active = state == AwardState.CannotGet;
        canGetGo.Active = state == AwardState.CanGet;
        gotGo.Active = state == AwardState.Got;
        lockGo.Active = isLock;
    }
}
