using Ironbell.Engine.Animation;

namespace Ironbell.Simulation.Roles;

public abstract partial class Role
{
    /// <summary>The name for <see cref="SetObjectShow"/> that puts everything away.</summary>
    public const string EmptyHands = "Dj_000";

    private const string PropFolder = "Prefabs/InHandObjects";
    private const string Spine = "Rig/Rig Pelvis/Rig Spine";
    private const string LeftHand = Spine + "/Rig Neck/Rig L Clavicle/Rig L UpperArm/Rig L Forearm/Rig L Hand";
    internal const string RightHand = Spine + "/Rig Neck/Rig R Clavicle/Rig R UpperArm/Rig R Forearm/Rig R Hand";
    private const string Head = Spine + "/Rig Neck/Rig Head";

    /// <summary>The pace that the walking clips show at their own speed.</summary>
    private const float ClipPace = 5;
    internal const float RunningPace = 15;

    private readonly Dictionary<string, Node> InHandObjectDic = [];
    private string? wishingAniName;
    private bool isWishingChangeAni;

    public Animator Animator { get; private set; } = null!;

    protected Node targetModel { get; private set; } = null!;

    /// <summary>How far beside its true place the body is shown, along x and z.</summary>
    public Vector2 Sidestep { get; private set; }

    /// <summary>Asks for a clip, which begins at the next update.</summary>
    public void PlayAni(string actionName) => (wishingAniName, isWishingChangeAni) = (actionName, true);

    /// <summary>The clip asked for last, whether or not it has begun.</summary>
    public string? GetWishingAniName() => wishingAniName;

    /// <summary>Carries the props named between commas; choices between "|" go by the level of the target item.</summary>
    public void SetObjectShow(string name)
    {
        if (name.Length == 0)
        {
            return;
        }

        foreach (var prop in InHandObjectDic.Values)
        {
            prop.Active = false;
        }

        var choice = name.Contains('|') ? Global.SaveGetValue(name.Split('|'), GameManager.GetInstance().GetItem(TargetUid)!.Lv - 1) : name;
        if (choice != EmptyHands)
        {
            Show(choice.Split(','));
        }
    }

    /// <summary>The first carried prop; empty for none.</summary>
    public string GetObjectShow()
    {
        foreach (var (name, prop) in InHandObjectDic)
        {
            if (prop.Active)
            {
                return name;
            }
        }

        return "";
    }

    internal void StepAside(Vector2 offset)
    {
        if (offset != Vector2.Zero || Sidestep != Vector2.Zero)
        {
            Sidestep = offset;
            targetModel.LocalPosition = Vector3.Transform(new Vector3(offset.X, 0, offset.Y), Quaternion.Conjugate(Node.Rotation));
        }
    }

    /// <summary>Makes one of the node's children the body.</summary>
    protected void UseModel(Node model)
    {
        targetModel = model;
        Animator = model.FindBelow<Animator>()!;
        InHandObjectDic.Clear();
        foreach (var builtIn in model.Children.Where(child => child.Name.StartsWith("Dj_", StringComparison.Ordinal)))
        {
            InHandObjectDic[builtIn.Name] = builtIn;
        }
    }

    private void Show(string[] propNames)
    {
        foreach (var name in propNames)
        {
            if ((InHandObjectDic.GetValueOrDefault(name) ?? Equip(name)) is not { } prop)
            {
                return;
            }

            prop.Active = true;
        }
    }

    private Node? Equip(string name)
    {
        var (folder, bone) = name.Split('_').ElementAtOrDefault(2) switch
        {
            "LHAND" => ("LHAND", LeftHand),
            "RHAND" => ("RHAND", RightHand),
            "SPINE" => ("SPIN", Spine),
            "HEAD" => ("HEAD", Head),
            _ => (null, null),
        };
        if (bone is null)
        {
            return null;
        }

        var prop = Assets.Build($"{PropFolder}/{folder}/{name}");
        prop.LocalPosition = Vector3.Zero;
        return InHandObjectDic[name] = targetModel.Child(bone).Add(prop);
    }

    private void Animate()
    {
        var clip = isWishingChangeAni ? wishingAniName! : Animator.State;
        if (clip is ActionName.Zou or ActionName.Pao)
        {
            clip = AI.TopSpeed > RunningPace ? ActionName.Pao : ActionName.Zou;
        }

        if ((isWishingChangeAni || clip != Animator.State) && Animator.Node.ActiveInTree)
        {
            Animator.Play(clip);
            var isGait = clip is ActionName.Zou or ActionName.Pao or ActionName.BaoZheZou or ActionName.TuoXiang or ActionName.KangBao;
            Animator.Speed = isGait ? AI.TopSpeed / ClipPace : 1;
        }

        isWishingChangeAni = false;
    }
}
