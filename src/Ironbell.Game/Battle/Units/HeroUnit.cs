namespace Ironbell.Battle.Units;

/// <summary>A hero. Its models are named "Hero_" and the hero's id; a model's position in the list numbers its states.</summary>
public sealed class HeroUnit : FootUnit
{
    public const string ModelPrefix = "Hero_";
    public const string WeaponEffect = "ATK";

    private const string CurrentSpeed = "currentSpeed";
    private const int NumberWithOwnDeath = 7;

    private Dictionary<int, int> _heroId2ModelIdxDict = [];
    private (string Idle, string Attack, string Death) _states;

    public override CombatUnitType type => CombatUnitType.Hero;

    protected override int realModelIdx => _heroId2ModelIdxDict[Property.modelLevel];

    /// <summary>The names of the idle (dai ji), attack (gong ji) and death (si wang) states of the model at an index.</summary>
    public static (string Idle, string Attack, string Death) StatesOf(int modelIndex)
    {
        var stem = $"{ModelPrefix}{modelIndex + 1:D2}";
        return ($"{stem}_daiji", $"{stem}_gongji", modelIndex + 1 == NumberWithOwnDeath ? $"{stem}_siwang" : DeathState);
    }

    public override void Init(UnitProperty property, Vector3 initDes, Vector3 initDir)
    {
        base.Init(property, initDes, initDir);
        _states = StatesOf(realModelIdx);
        attackFX = HiddenEffect(WeaponEffect);
        _animator.Set(CurrentSpeed, (int)property.speed);
        PlayMoveAni();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _heroId2ModelIdxDict = models.Index()
            .Where(model => model.Item.Name.StartsWith(ModelPrefix, StringComparison.Ordinal))
            .ToDictionary(model => Global.IntParse(model.Item.Name[ModelPrefix.Length..]), model => model.Index);
    }

    protected override void PlayAttackAni()
    {
        Play(_states.Attack);
        Replay(attackFX);
    }

    protected override void PlayIdleAni() => CeaseFire(_states.Idle);

    protected override void PlayDieAni() => CeaseFire(_states.Death);
}
