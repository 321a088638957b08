using Ironbell.Campus.Time;
using Ironbell.Simulation;

namespace Ironbell.UI.Effects;

/// <summary>Plays the particle effects, gives the level-up preview its look, and lets night fall on the campus's materials.</summary>
public sealed partial class EffectManager : MonoSingleton<EffectManager>
{
    private const float HalfHardShare = 0.2f;
    private const float SmallestNightStep = 0.01f;

    private readonly Dictionary<MaterialType, List<Material>> _materialDic = [];
    private readonly Twilight _twilight = new();
    private float preDayNightValue = -1;

    public enum MaterialType
    {
        /// <summary>The level-up preview may change it.</summary>
        LvUpItem = 0,

        /// <summary>Goes fully dark at night.</summary>
        Hard = 1,

        /// <summary>Only dims at night.</summary>
        HalfHard = 2,
    }

    public static bool IsInit { get; private set; }

    public List<MaterialMap> MaterialMaps { get; init; } = [];

    /// <summary>0 by day, 1 at night.</summary>
    public float curDayNightValue { get; private set; }

    public void setDayToNight(float value)
    {
        Darken(MaterialType.Hard, value);
        Darken(MaterialType.HalfHard, value * HalfHardShare);
    }

    protected override void Init()
    {
        MaterialMaps.ForEach(map => _materialDic.Add(map.Type, map.Materials));
        ParticleMaps.ForEach(map => _ParticleDic.Add(map.name, map.particle));
        IsInit = true;
    }

    protected override void OnUpdate()
    {
        PulsePreviews();
        FollowDaylight();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        setDayToNight(0);
    }

    private void FollowDaylight()
    {
        var clock = TimeManager.GetInstance();
        curDayNightValue = GameManager.IsBattleRunning ? _twilight.Interrupt() : _twilight.Advance(clock.Hour, clock.minute, Clock.Delta);

        // Small steps are not worth applying, except the last one to full day or night.
        var step = Math.Abs(preDayNightValue - curDayNightValue);
        if (step > SmallestNightStep || (step > 0 && curDayNightValue is 0 or 1))
        {
            preDayNightValue = curDayNightValue;
            setDayToNight(curDayNightValue);
        }
    }

    private void Darken(MaterialType type, float night)
    {
        if (_materialDic.TryGetValue(type, out var materials))
        {
            foreach (var material in materials)
            {
                material.Night = night;
            }
        }
    }

    /// <summary>The materials of one type.</summary>
    public sealed record MaterialMap(MaterialType Type, List<Material> Materials);
}
