/*
 * Pays money for a tap and shows it with a particle burst and a number overhead. OnTap closes the
 * _isCanTap gate, and the CutDown routine opens it again after a short gap or a long rest.
 * AddMoney takes a burst from the queue of idle nodes, and Collect puts it back once it has
 * played, so a new node is made only when none is idle.
 */
using Ironbell.Engine.Particles;
using Ironbell.Guide.Tutorial;
using Ironbell.Simulation;
using Ironbell.Simulation.Customers;
using Ironbell.UI.Overhead;

namespace Ironbell.Campus;

/// <summary>The money on the campus that pays a little for each tap, more after a pause, and rests after very many taps.</summary>
public sealed class TapMoney : Component
{
    private const float TapGapSeconds = 0.15f;
    private const int TapsBeforeRest = 200;
    private const float RestSeconds = 300;
    private const double MoneyPerIdleSecond = 0.5;
    private const int MostMoneyPerTap = 200;

    private readonly Queue<Node> _particleGos = [];
    private bool _isCanTap = true;
    private int _tapCount;
    private DateTime _preTapTime;

    /// <summary>The burst of coins that answers a tap.</summary>
    public required Template particlePrefab { get; init; }

    public void OnTap()
    {
        if (!GameManager.IsBattleRunning)
        {
            GuideManager.TriggerGuideInGame(GuideManager.GuideId.RandomMoney, force: true);
        }

        if (!_isCanTap)
        {
            // Leaves _preTapTime alone, so the wait goes on earning: the first tap after a
            // 300-second rest pays at least 150.
            return;
        }

        _isCanTap = false;
        Run(CutDown());
        _tapCount++;
        AddMoney(_particleGos.TryDequeue(out var idle) ? idle : Node.Add(particlePrefab()));
        // Must follow AddMoney, which measures the pause from the previous paid tap.
        _preTapTime = Clock.Now;
    }

    protected override void OnCreate() => _preTapTime = Clock.Now;

    private void AddMoney(Node particle)
    {
        particle.Active = true;
        Emitter.PlayAll(particle);
        // The cast drops fractions: 5 seconds give 2.5 and pay 2; under 2 seconds pays 1, and 400
        // or more pay 200.
        var amount = (int)Math.Clamp((Clock.Now - _preTapTime).TotalSeconds * MoneyPerIdleSecond, 1, MostMoneyPerTap);
        GameDataManager.instance.AddMoney(amount);
        ObjectUIPanel.GetObjUIParameter<AddNumParameter>().Init(amount).ShowOver(particle);
        Run(Collect(particle));
        CustomerManager.instance.RefreshUnlockCustomer(CustomerUnlockType.ClickDogRoomCounts, isRefresh: true);
    }

    private IEnumerator<Wait> Collect(Node particle)
    {
        yield return Wait.Seconds(particle.Require<Emitter>().Duration);
        _particleGos.Enqueue(particle.Inactive());
    }

    private IEnumerator<Wait> CutDown()
    {
        if (_tapCount > TapsBeforeRest)
        {
            var money = Node.Child("money").Inactive();
            yield return Wait.Seconds(RestSeconds);
            money.Active = true;
            // Only a finished rest clears the count; pausing between taps does not.
            _tapCount = 0;
        }
        else
        {
            yield return Wait.Seconds(TapGapSeconds);
        }

        _isCanTap = true;
    }
}
