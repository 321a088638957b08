/*
 * Restores the saved roles once, and then checks at intervals for what is missing. OnStart runs
 * InitRole, which waits for the offline check and the game manager, brings back the students and
 * then the staff, and sets IsInit. OnUpdate lets no tick through until that flag is set, the paths
 * are calculated and the time manager is ready. A tick tries to hire first, and turns to vehicles
 * only when TryHire returns false and the opening tutorial is over.
 */
using Ironbell.Campus.Time;
using Ironbell.Guide.Tutorial;

namespace Ironbell.Simulation;

/// <summary>Brings every role and vehicle onto the campus: those of the save at the start, and then staff, buses and cars by the timetable.</summary>
public sealed partial class Spawner : MonoSingletonAuto<Spawner>
{
    private const float PollSeconds = 0.5f;

    /// <summary>
    /// Starts above the interval, so the first tick comes without a wait.
    /// </summary>
    private float _timer = float.MaxValue;

    /// <summary>The saved students and the staff on duty are back.</summary>
    public static bool IsInit { get; set; }

    /// <summary>The seconds between two looks at who is missing.</summary>
    public float spawnerInterval { get; init; } = 0.2f;

    private static GameDataManager Save => GameDataManager.instance;

    public IEnumerator<Wait> InitRole()
    {
        while (!TimeManager.IsCheckedOffline || !GameManager.IsInit)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        if (!Save.IsOpeningTutorial())
        {
            yield return Wait.For(RestoreStudents());
        }

        EventManager.OnStudentInfoChange.BroadCastEvent();
        yield return Wait.For(RestoreStaff());
        IsInit = true;
    }

    protected override void Init() => roleTemplates = Assets.LoadAll<Template>(RolePrefabsPath);

    protected override void OnStart()
    {
        _activePool = Node.Find(ActivePoolName) ?? Node.Add(new Node(ActivePoolName));
        Run(InitRole());
    }

    protected override void OnUpdate()
    {
        if (!PathManager.GetInstance().IsCalculated)
        {
            Log.Info("还在解析路径");
        }
        else if (IsInit && TimeManager.IsInit)
        {
            CountDownToTick();
        }
    }

    private void CountDownToTick()
    {
        // A frame either adds time or ticks: with an interval of 0.2 and frames of 0.1, two frames
        // add and the third ticks.
        if (_timer < spawnerInterval)
        {
            _timer += Clock.Delta;
            return;
        }

        _timer = 0;
        if (!TryHire() && !Save.IsOpeningTutorial())
        {
            SendBusIfDue();
            if (!GuideManager.IsRunning)
            {
                SendCarIfDue();
            }
        }
    }

    private IEnumerator<Wait> RestoreStudents()
    {
        var records = Save.GetMapData().students;
        // FindAll returns a list of its own, so the saved one may change during the frames that
        // this loop spans.
        foreach (var record in records.FindAll(record => record.registerUid != 0))
        {
            CreateStudent(record);
            yield return Wait.NextFrame;
        }

        records.RemoveAll(record => record.registerUid == 0);
        EventManager.OnShowPropertyRedPoint.BroadCastEvent();
    }
}
