using System.Globalization;
using Ironbell.UI.LevelUp;

namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>Points at a control and works it when the player clicks it. A control that does not show up, or goes away, is skipped.</summary>
public sealed class UITouchGuide : TouchGuide
{
    private const int MostTries = 30;

    /// <summary>Long enough for the control's window to finish opening.</summary>
    private const float SettleSeconds = 0.25f;

    private readonly UIPathType _uiPathType;
    private readonly UICommentType _uiCommentType;
    private readonly string _parentName;
    private readonly string _path;
    private readonly float _delayTime;
    private readonly int _childIdx;
    private readonly string _childPath = "";
    private Widget? _targetUI;

    private UITouchGuide(string[] data)
    {
        (_uiPathType, _uiCommentType) = (Member<UIPathType>(data[1]), Member<UICommentType>(data[2]));
        (_parentName, _path) = (data[3], data[4]);
        if (data[5..] is [var delay])
        {
            _delayTime = float.Parse(delay, CultureInfo.InvariantCulture);
        }
        else if (data[5..] is [var index, var below])
        {
            (_childIdx, _childPath) = (Global.IntParse(index), below);
        }
    }

    /// <summary>A click counts when it is closer than this to the control's centre.</summary>
    public float targetTouchRange => MathF.Max(_targetUI!.Width, _targetUI.Height);

    private static UiLayer Master => UiRoot.Current.Master!;

    private bool IsInList => _uiPathType == UIPathType.Dynamic;

    /// <summary>None for a row that does not say how its control is found.</summary>
    public static UITouchGuide? Parse(string[] data) =>
        new UITouchGuide(data) is { _uiPathType: UIPathType.Static or UIPathType.Dynamic } step ? step : null;

    public static bool checkIsVisible(Widget? widget) => widget switch
    {
        null => false,
        Panel panel => panel.IsVisible,
        Button button => button is { IsOnShow: true, IsEnabled: true },
        _ => true,
    };

    public override IEnumerator<Wait> StartUp()
    {
        Log.Info("暂时没找到:_targetUI");
        if (!IsInList && _delayTime > 0)
        {
            yield return Pause(_delayTime);
        }

        yield return After(Search(() => Master.Find(_parentName), "parentUI", _parentName));
        while (_targetUI is not null && IsInList && ListEntry() is null)
        {
            yield return Poll;
        }

        if (_targetUI is not null)
        {
            yield return After(Search(FindControl, "targetUI", IsInList ? _childPath : _parentName + _path));
        }

        if (_targetUI is null)
        {
            Guides.nextStep();
            yield break;
        }

        yield return Pause(SettleSeconds);
        Log.Info($"设置touch屏幕位置:{Locate()}");
        yield return After(base.StartUp());
    }

    protected override Vector2? Locate() => _targetUI.IsAlive() && checkIsVisible(_targetUI) ? Global.GetCenterPos(_targetUI) : null;

    /// <summary>A widget without height or width only marks a spot.</summary>
    protected override Vector2? HalfSize => _targetUI.IsAlive() && _targetUI.ScreenArea.Size is { X: > 0, Y: > 0 } size ? size / 2 : null;

    protected override bool Takes(Vector2 touchPosition) => Vector2.Distance(touchPosition, targetScreenPos) < targetTouchRange;

    protected override void trigger()
    {
        switch (_uiCommentType, _targetUI)
        {
            case (UICommentType.UIToggle, Toggle toggle):
                toggle.Click();
                toggle.IsOn = true;
                break;
            case (UICommentType.UIButton, Button button):
                button.Click();
                break;
            case (UICommentType.UILvUpPanelCtrl, { } part):
                part.FindAbove<UILvUpPanelCtrl>()?.Hide(false);
                break;
        }
    }

    private Node? ListEntry() => Master.Find(_parentName + _path)?.Children.ElementAtOrDefault(_childIdx);

    private Node? FindControl() => !IsInList ? Master.Find(_parentName + _path) : _childPath == "" ? ListEntry() : ListEntry()?.Find(_childPath);

    /// <summary>Leaves what it finds in <see cref="_targetUI"/>: the widget once it is visible, or none after the last try.</summary>
    private IEnumerator<Wait> Search(Func<Node?> find, string role, string name)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            _targetUI = find() as Widget;
            if (checkIsVisible(_targetUI))
            {
                yield break;
            }

            Log.Info($"{_uiPathType} {role}暂时没找到:{name}");
            yield return Poll;
        }

        _targetUI = null;
    }
}
