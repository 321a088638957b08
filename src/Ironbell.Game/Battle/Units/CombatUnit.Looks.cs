using Ironbell.Engine.Animation;

namespace Ironbell.Battle.Units;

// What the player sees of a unit: its model, its effects and its bar.
public abstract partial class CombatUnit
{
    public const string AttackEffect = "FX";
    public const string HitEffect = "FX2";
    public const string WreckEffect = "FX3";

    /// <summary>A material whose name begins so takes the colour of the unit's side.</summary>
    public const string SideMaterialPrefix = "side";

    /// <summary>In a view wider than this the bars shrink with the units, or they would hide them.</summary>
    private const float FullBarZoom = 72;

    private ProgressBar? bloodBloodUI;
    private Node? underAttackFX;
    private Node? damageFX;
    private Vector3 _prePos;
    private Vector2 _preScreenSize;

    /// <summary>The looks that the unit can have, of which one is shown.</summary>
    public required IReadOnlyList<Node> models { get; init; }

    protected Node targetModel { get; private set; } = null!;

    protected Animator _animator { get; private set; } = null!;

    protected Node? attackFX { get; set; }

    /// <summary>Which of the models to show; one past the end means the last.</summary>
    protected virtual int realModelIdx => Property.modelLevel - 1;

    private Material SideMaterial => Property.isMe ? Battle.MyMaterial : Battle.EnemyMaterial;

    /// <summary>Keeps the bar over the unit.</summary>
    public void SetUIFollow()
    {
        (_prePos, _preScreenSize) = (Node.Position, UiRoot.ScreenSize);
        bloodBloodUI!.MoveToScreen(Battle.BattleCamera.ToViewport(_prePos + Config.BATTLE_UINT_OFFSET) * _preScreenSize);
        bloodBloodUI.LocalScale = new(Math.Min(FullBarZoom / Battle.BattleCamera.Size, 1));
    }

    /// <summary>Shows an effect from its start, also when it is still showing.</summary>
    protected static void Replay(Node? effect)
    {
        effect?.Active = false;
        effect?.Active = true;
    }

    protected override void OnLateUpdate()
    {
        if (bloodBloodUI is { Active: true } && (Node.Position != _prePos || UiRoot.ScreenSize != _preScreenSize))
        {
            SetUIFollow();
        }
    }

    protected virtual void PlayAttackAni() { }

    protected virtual void PlayMoveAni() { }

    protected virtual void PlayIdleAni() { }

    protected virtual void PlayDieAni() => damageFX?.Active = true;

    /// <summary>The effect of that name on the shown model, hidden.</summary>
    protected Node? HiddenEffect(string name) => targetModel.Find(name)?.Inactive();

    private void ShowState()
    {
        if (_preState == State)
        {
            return;
        }

        _preState = State;
        if (State == UnitState.Walk)
        {
            PlayMoveAni();
        }
        else
        {
            PlayIdleAni();
        }
    }

    private void ShowBloodBar()
    {
        if (bloodBloodUI is null)
        {
            bloodBloodUI = Battle.BattleView!.Add(Battle.BloodUIPrefab());
            bloodBloodUI.SiblingIndex = 0;
        }

        bloodBloodUI.Active = true;
        bloodBloodUI.Bar.Colour = SideMaterial.Paint ?? bloodBloodUI.Bar.Colour;
        bloodBloodUI.Jump(1);
        SetUIFollow();
    }

    private void ShowModel()
    {
        foreach (var model in models)
        {
            model.Active = false;
        }

        targetModel = models[Math.Min(realModelIdx, models.Count - 1)];
        (attackFX, underAttackFX, damageFX) = (HiddenEffect(AttackEffect), HiddenEffect(HitEffect), HiddenEffect(WreckEffect));
        targetModel.Active = true;
        _animator = targetModel.Require<Animator>();
        foreach (var view in targetModel.AllBelow<MeshView>(includeInactive: true))
        {
            if (view.Material.Name.StartsWith(SideMaterialPrefix, StringComparison.OrdinalIgnoreCase))
            {
                view.Material = SideMaterial;
            }
        }
    }
}
