using Ironbell.Campus.Staffing;
using Ironbell.Campus.Time;
using Ironbell.Guide.Tasks;
using Ironbell.Simulation.Customers;
using Ironbell.Simulation.Motion;

namespace Ironbell.Simulation;

/// <summary>The hub of the campus: it indexes the scene, brings the school up, and lets every role act each frame.</summary>
public sealed partial class GameManager : MonoSingletonAuto<GameManager>
{
    /// <summary>The name of the node under which all buildings stand.</summary>
    public const string RootName = "Environment";

    private const float SettleSeconds = 0.2f;

    private readonly ElbowRoom _elbowRoom = new();

    public static bool IsInit { get; set; }

    /// <summary>A battle is running, so the campus stands still. Without a campus there is none.</summary>
    public static bool IsBattleRunning => HasInstance() && GetInstance().IsBattle;

    /// <summary>The most frames a second that the game asks for.</summary>
    public int FrameRate { get; init; } = 60;

    public Node? root { get; set; }

    public Camera? MainCamera { get; private set; }

    public bool IsBattle { get; set; }

    protected override void Init()
    {
        Stage.Current.FrameLimit = FrameRate;
        root ??= Stage.Current.Scenes.FindActive(RootName);
        if (root is null)
        {
            Log.Error("没有找到建筑根节点");
        }
        else
        {
            InitList(root);
        }

        // The camera belongs to the same scene and is not shown before all creation hooks have run.
        MainCamera = Stage.Current.Scenes.Root.AllBelow<Camera>().Find(camera => camera.IsMain);
        EventManager.OnBuildingUnlock.AddEventHandler(BuildingUnlock);
        Run(OpenSchool());
        Run(OfferFirstLoginGift());
        Run(CheckAnswerEvent());
    }

    protected override void OnUpdate()
    {
        if (!TimeManager.GetInstance().IsCheckStudentProperty)
        {
            AdmitWaitingStudents();
            DestroyRemovedRoles();
        }

        if (Global.IsLoadDone && Spawner.IsInit)
        {
            CallGroups();
        }

        if (!IsBattle)
        {
            TickRoles();
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsBattle)
        {
            _elbowRoom.Make(RoleDic);
        }
    }

    private static IEnumerator<Wait> OpenSchool()
    {
        if (UiRoot.Current.Master is null)
        {
            yield return Wait.For(CreateCanvases());
        }

        TimeManager.GetInstance().StartCheckOffline(isInit: false);
        yield return Wait.Seconds(SettleSeconds);

        TaskManager.instance.ResetTask(isFirst: false);
        EventManager.OnResetUI.BroadCastEvent();
        WorkManager.CheckWorker();
        CustomerManager.instance.InitCustomerData();
        IsInit = true;
    }
}
