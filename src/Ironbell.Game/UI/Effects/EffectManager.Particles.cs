using Ironbell.Engine.Particles;

namespace Ironbell.UI.Effects;

// The particle effects. Many of them carry a payment, which is made exactly once whatever becomes of the effect.
public sealed partial class EffectManager
{
    private const float RewardDelay = 0.2f;
    private const float RewardCutShort = 0.1f;

    private readonly Dictionary<ParticleName, Template> _ParticleDic = [];
    private readonly Dictionary<ParticleName, Queue<Node>> _particlePool = [];

    /// <summary>The actions of the effects under way, by the instance that carries each.</summary>
    private readonly OrderedDictionary<Node, Action> _pendingActions = [];

    public enum ParticleName
    {
        QieHuan = 0, // a role changes place
        UIMoney = 1,
        ObjectMoney = 2,
        PaiQiu = 3, // a volleyball
        TouLan = 4, // a basketball shot
        YanWu = 5, // the smoke of a level-up
        UIDiamond = 6,
        UICard = 7,
        UIMerit = 8,
        ObjectMerit = 9,
        ObjectDiamond = 10,
    }

    public List<ParticleMap> ParticleMaps { get; init; } = [];

    /// <summary>Plays an effect at a world point; a zero direction or scale keeps the effect's own. The fly-ins place themselves.</summary>
    /// <param name="delayAction">Runs when the effect arrives, and at the latest before the save on quitting.</param>
    public void PlayParticle(ParticleName name, Vector3 pos = default, Vector3 dir = default, Vector3 scale = default, Action? delayAction = null)
    {
        if (TakeInstance(name) is not { } instance)
        {
            Log.Error("没有找到该粒子:" + name);
            delayAction?.Invoke();
            return;
        }

        instance.Position = pos;
        instance.LookAlong(dir);
        if (scale.Direction() != Vector3.Zero)
        {
            instance.LocalScale = scale;
        }

        if (delayAction is not null)
        {
            _pendingActions.Add(instance, delayAction);
        }

        instance.Active = true;
        Emitter.PlayAll(instance);
        var (startDelay, endDelay) = CounterOf(name) is { } counter ? PlayUIEffect(instance, counter) : TimingOf(name, instance);
        Run(collectParticle(name, instance, startDelay, endDelay));
    }

    /// <summary>A reward is still flying in: what it pays, and any window that it opens on landing, are still to come.</summary>
    public bool IsRewardInFlight => _pendingActions.Count > 0;

    /// <summary>Pays at once whatever is still in the air.</summary>
    public void SettlePendingActions()
    {
        while (_pendingActions.Count > 0)
        {
            RunPendingAction(_pendingActions.GetAt(0).Key);
        }
    }

    protected override void OnQuit() => SettlePendingActions();

    private static (float Start, float End) TimingOf(ParticleName name, Node instance)
    {
        var emitter = instance.FindBelow<Emitter>()!;
        return name is ParticleName.ObjectMoney or ParticleName.ObjectMerit
            ? (RewardDelay, emitter.Duration - RewardCutShort)
            : (emitter.StartDelay, emitter.Duration + emitter.Lifetime);
    }

    private Node? TakeInstance(ParticleName name)
    {
        if (_particlePool.TryGetValue(name, out var pool) && pool.TryDequeue(out var idle))
        {
            return idle;
        }

        return _ParticleDic.TryGetValue(name, out var template) ? (CounterOf(name) is null ? Node : FlyInLayer).Add(template()) : null;
    }

    private IEnumerator<Wait> collectParticle(ParticleName name, Node particle, float startDelay, float endDelay)
    {
        yield return Wait.Seconds(startDelay);
        RunPendingAction(particle);
        yield return Wait.Seconds(endDelay);
        _particlePool.TryAdd(name, []);
        _particlePool[name].Enqueue(particle.Inactive());
    }

    private void RunPendingAction(Node instance)
    {
        if (_pendingActions.Remove(instance, out var action))
        {
            action();
        }
    }

    /// <summary>The template of one effect.</summary>
    public sealed record ParticleMap(ParticleName name, Template particle);
}
