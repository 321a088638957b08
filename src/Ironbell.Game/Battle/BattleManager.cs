using Ironbell.Battle.Units;
using Ironbell.Engine.Input;
using Ironbell.Simulation;
using Ironbell.UI.Audio;

namespace Ironbell.Battle;

/// <summary>Owns a battle from the march-out to the settlement. The battlefield lies in the campus scene, with a camera of its own.</summary>
public sealed partial class BattleManager : MonoSingletonAuto<BattleManager>
{
    public const string ViewName = "BattleView";

    private readonly Dictionary<CombatUnitType, Queue<Node>> _combatUnitPool = [];
    private readonly Dictionary<CombatUnitType, int> _wounded = [];
    private Dictionary<CombatUnitType, Template> _unitPrefabDic = [];
    private BattleSide _my = null!;
    private BattleSide _enemy = null!;

    /// <summary>The phases of a battle.</summary>
    public enum ActionStatus
    {
        /// <summary>The units appear and walk into formation.</summary>
        Ready,

        Attack,

        /// <summary>The battle is over and waits for its settlement.</summary>
        Settle,
    }

    public required Node MyPointsGroup { get; init; }
    public required Node EnemyPointsGroup { get; init; }
    public required Material MyMaterial { get; init; }
    public required Material EnemyMaterial { get; init; }

    /// <summary>The ground on which the units move and give way to each other; active only during a battle.</summary>
    public required Node AvoidanceSim { get; init; }

    /// <summary>Holds the effects that stay where they happen.</summary>
    public required Node BattlePoint { get; init; }

    public required Camera BattleCamera { get; init; }

    /// <summary>Builds the bar over a unit.</summary>
    public required Func<ProgressBar> BloodUIPrefab { get; init; }

    public required IReadOnlyList<UnitPrefab> UnitPrefabs { get; init; }

    public View? BattleView { get; set; }

    public ActionStatus State { get; private set; }

    public BattleData MyBattleData => _my.Data;

    public BattleData EnemyBattleData => _enemy.Data;

    /// <summary>The player's fallen units by kind; heroes never count.</summary>
    public Dictionary<CombatUnitType, int> Wounded => _wounded;

    public bool IsWin { get; set; }

    private static Gestures SceneTap => Gestures.Current;

    /// <summary>Whether a kind marches on land (lu).</summary>
    public static bool isLuAndCanMoveUnit(CombatUnitType type) => type is CombatUnitType.Soldier or CombatUnitType.Tank or CombatUnitType.Hero;

    /// <summary>Every unit that a side has fielded so far, the dead too.</summary>
    public IReadOnlyList<CombatUnit> UnitsOf(bool isMe) => SideOf(isMe).Units;

    /// <summary>Starts the battle that the level manager holds.</summary>
    public void StartBattle()
    {
        GameManager.GetInstance().IsBattle = true;
        BattleView ??= FindView();
        BattleView?.Show(instantly: true);
        BattleCamera.Node.Active = true;
        EventManager.OnShowMainUI.BroadCastEvent(false);
        EventManager.ShowAllObjUI.BroadCastEvent(false);
        SceneTap.ReachesTargets = false;
        initBattleData();
        BattleCamera.Node.Require<BattleFraming>().Cover(_my.Places.Concat(_enemy.Places));
        AvoidanceSim.Active = true;
    }

    /// <summary>Clears the field and gives the screen back to the campus.</summary>
    public void EndBattle()
    {
        GameManager.GetInstance().IsBattle = false;
        BattleView?.Hide(instantly: true);
        BattleCamera.Node.Active = false;
        EventManager.ShowAllObjUI.BroadCastEvent(true);
        EventManager.OnShowMainUI.BroadCastEvent(true);
        SceneTap.ReachesTargets = true;

        State = ActionStatus.Ready;
        _wounded.Clear();
        Release(_my);
        Release(_enemy);
        AvoidanceSim.Active = false;
        AudioManager.GetInstance().PlayNormalBackgroundMusic();
    }

    /// <summary>No cannon, which never moves once placed, still waits to be created.</summary>
    public bool IsStaticUnitCreated() => !_my.IsWaiting(CombatUnitType.Cannon) && !_enemy.IsWaiting(CombatUnitType.Cannon);

    /// <summary>Leaves the instance unknown until it is first asked for, so that <c>HasInstance</c> tells whether a battle was fought.</summary>
    protected override void OnCreate()
    {
        _my = new BattleSide(new BattlePoints(MyPointsGroup));
        _enemy = new BattleSide(new BattlePoints(EnemyPointsGroup));
        _unitPrefabDic = UnitPrefabs.ToDictionary(entry => entry.type, entry => entry.prefab);
        BattleView = FindView();
    }

    private static View? FindView() => UiRoot.Current.Master?.Find(ViewName) as View;

    private BattleSide SideOf(bool isMe) => isMe ? _my : _enemy;

    private void Release(BattleSide side)
    {
        foreach (var unit in side.Units)
        {
            unit.Node.Active = false;
            _combatUnitPool.TryAdd(unit.type, []);
            _combatUnitPool[unit.type].Enqueue(unit.Node);
        }

        side.Units.Clear();
        side.AIUnitDomainDict.Clear();
    }

    /// <summary>The template of one kind of unit.</summary>
    public readonly record struct UnitPrefab(CombatUnitType type, Template prefab);

    /// <summary>A unit that waits to be created, with its place and facing in the formation.</summary>
    /// <param name="modelsLevel">The model level of a troop, or the id of a hero.</param>
    public readonly record struct UnitDomain(
        CombatUnitType type, int modelsLevel, bool isMe, Vector3 des, Vector3 dir, float attack, float hp, float def, float dex);

    /// <summary>A side's pooled hit points and attack.</summary>
    public sealed class BattleData(float maxHP, float attack, List<int> heroIDs)
    {
        public float maxHP { get; } = maxHP;

        /// <summary>Falls only when a unit dies, by all that the unit started with.</summary>
        public float HP { get; set; } = maxHP;

        public float attack { get; } = attack;

        public List<int> heroIDs { get; } = heroIDs;

        public bool IsEmpty => MathF.Round(HP, 1) <= 0;
    }
}
