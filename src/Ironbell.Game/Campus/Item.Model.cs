using Ironbell.Engine.Animation;
using Ironbell.Engine.Navigation;

namespace Ironbell.Campus;

// The model of the item's level, and the parts of it that the game works with.
public sealed partial class Item
{
    private const string PointEffect = "FX";
    private const string NumberedPointEffect = "FX_";

    /// <summary>The present level's model; before the item is bought, its hidden placeholder.</summary>
    public Node? Model
    {
        get;
        set
        {
            if (value is not null && value != field)
            {
                Bind(value);
            }

            field = value;
        }
    }

    /// <summary>The moving part of the model that carries the user.</summary>
    public Node? followTrans { get; private set; }

    /// <summary>The effects that show a point at work, by point index.</summary>
    public Dictionary<int, Node> PointFXDict { get; } = [];

    public List<Animator> Animators { get; private set; } = [];

    /// <summary>The effect that runs while roles are in the room.</summary>
    public Node? FX2 { get; private set; }

    /// <summary>Where the smoke (YanWu) of a level-up plays, and how large.</summary>
    public Node YanWuTransform => Model?.Find("FX3") ?? FocusTransform;

    public void ChangeModel(int lv)
    {
        var prefix = Row.fileName;
        Lv = lv;
        SwitchGhost(false);
        ShowChildren(prefix, isShown: lv > 0);
        QuietenIdleEffects();
        RefreshTank();

        var targetName = prefix + lv;
        if (lv <= 0 || Model?.Name == targetName)
        {
            return;
        }

        CreateNewModel(targetName, prefix);
        if (IsWorking)
        {
            SwitchPointEffectsOff();
            StartItemWork(0);
        }

        if (Model is null)
        {
            Log.Info("===");
        }
    }

    /// <param name="prefix">When not empty, the child whose name begins with it becomes the model.</param>
    public void ShowChildren(string prefix) => ShowChildren(prefix, isShown: true);

    /// <inheritdoc cref="ShowChildren(string)"/>
    public void HideChildren(string prefix) => ShowChildren(prefix, isShown: false);

    public Animator? GetAnimator() => Animators.FirstOrDefault();

    private void ShowChildren(string prefix, bool isShown)
    {
        foreach (var child in Node.Children)
        {
            child.Active = isShown;
            if (prefix.Length > 0 && child.Name.StartsWith(prefix, StringComparison.Ordinal))
            {
                Model = child;
            }
        }

        Node.AllBelow<Obstacle>(includeInactive: true).ForEach(obstacle => obstacle.Enabled = isShown);
        if (IsOtherObjectHiddenWhenIdle)
        {
            otherObject?.Active = false;
        }
    }

    /// <param name="prefix">Finds the placeholder to replace when there is no model yet.</param>
    private void CreateNewModel(string targetName, string prefix)
    {
        var path = $"Prefabs/Items/{(int)id}/{targetName}";
        if (Assets.Load<Template>(path) is not { } template)
        {
            Log.Warning("路径没有找到对应预制体:" + path);
            return;
        }

        // It is posed before it comes to life, because a static mesh must not move once it is shown.
        var model = template();
        model.Name = targetName;
        var old = Model ?? Node.Children.FirstOrDefault(child => prefix.Length > 0 && child.Name.StartsWith(prefix, StringComparison.Ordinal));
        if (old is not null)
        {
            (model.LocalPosition, model.LocalRotation) = (old.LocalPosition, old.LocalRotation);
            old.Destroy();
        }

        Model = model;
        QuietenIdleEffects();
        Node.Add(model);
    }

    private void Bind(Node model)
    {
        PointFXDict.Clear();
        FindPointEffects(model);
        Animators = model.AllBelow<Animator>(includeInactive: true);
        followTrans = model.AllBelow<Node>().FindLast(part => part.Name == "followTrans1");
        FX2 = model.Find("FX2");
    }

    private void FindPointEffects(Node parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == PointEffect)
            {
                PointFXDict[0] = child;
                return;
            }

            if (child.Name.StartsWith(NumberedPointEffect, StringComparison.Ordinal))
            {
                PointFXDict[Global.IntParse(child.Name.Split('_')[1])] = child;
            }

            if (PointFXDict.Count == 0)
            {
                FindPointEffects(child);
            }
        }
    }

    private void QuietenIdleEffects()
    {
        if (!IsWorking)
        {
            SwitchPointEffectsOff();
        }

        if (Parent.RoleNum == 0)
        {
            FX2?.Active = false;
        }
    }

    private void SwitchPointEffectsOff()
    {
        foreach (var effect in PointFXDict.Values)
        {
            effect.Active = false;
        }
    }
}
