/*
 * Shows a student's need as two sides of a card, a face and an icon, that flip in turn and pulse.
 * SetAni picks the face and finds the widgets from what Init stored, and Pose then works out turn
 * and size from the age alone. IsOver ends it once the property is high enough, whatever the age.
 */
using Ironbell.Engine.Tweens;
using Ironbell.Simulation.Students;
using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.UI.Overhead;

/// <summary>The unhappy face of a student, which takes turns with the icon of what the student lacks.</summary>
public sealed class ExpressionParameter() : ObjUIParameter(ObjectUIType.Expression)
{
    private const int Sad = 1;
    private const int Angry = 2;
    private const float SadBelow = 40;
    private const float AngryBelow = 100;
    private const float FlipSeconds = 0.2f;
    private const float SwellSeconds = 0.5f;
    private const float PulsingSeconds = 4 * SwellSeconds;
    /// <summary>
    /// 2 + 0.4 = 2.4 seconds for one side, so face and icon repeat every 4.8.
    /// </summary>
    private const float SideSeconds = PulsingSeconds + 2 * FlipSeconds;
    private const float SwollenScale = 1.4f;
    private const float EdgeOn = 90;

    private StudentPropertyName _propertyName;
    private int _moodLevel;
    private Widget _face = null!;
    private Widget _icons = null!;

    public Student Student { get; private set; } = null!;

    private float Value => Student.property.GetPropertyValue(_propertyName);

    public ExpressionParameter Init(Student student, StudentPropertyName studentPropertyName)
    {
        (Student, _propertyName) = (student, studentPropertyName);
        return this;
    }

    /// <summary>Whether the face is still due. It is chosen once: a sad one ends rather than turning angry.</summary>
    public bool isAniShow() => Value < (_moodLevel == Sad ? SadBelow : AngryBelow);

    public override bool IsOver(float age) => !isAniShow();

    public override Template GetPrefab(ObjectUIPanel panel) => panel.expressionPrefab;

    public override void SetAni(Widget uiTrans)
    {
        // A value of 30 gives the sad face, due until 40; 70 gives the angry one, due until 100.
        _moodLevel = Value < SadBelow ? Sad : Angry;
        _face = uiTrans.Child<Widget>(_moodLevel == Sad ? "sad" : "angry");
        _icons = uiTrans.Child<Widget>("propertyGroup");
        OverheadParts.ShowOnly(uiTrans, _face);
        OverheadParts.ShowOnly(_icons, _icons.Find(OverheadParts.IconName(_propertyName)));
    }

    public override void StopAni()
    {
        // Pose may have left a side turned or swollen; both go back to rest.
        foreach (var side in (ReadOnlySpan<Widget>)[_face, _icons])
        {
            (side.LocalRotation, side.LocalScale) = (Quaternion.Identity, Vector3.One);
        }
    }

    public override void Pose(float age)
    {
        var showsFace = age % (2 * SideSeconds) < SideSeconds;
        (_face.Active, _icons.Active) = (showsFace, !showsFace);

        var time = age % SideSeconds;
        // The first face starts out facing the viewer; later sides turn in during their first 0.2
        // seconds.
        var arriving = age < SideSeconds ? 1 : Share(time, FlipSeconds);
        var leaving = Share(time - FlipSeconds - PulsingSeconds, FlipSeconds);
        // Runs from 0 to 4 between 0.2 and 2.2 seconds; odd values are peaks, so the side swells
        // to 1.4 twice, at 0.7 and 1.7.
        var swells = Math.Clamp(time - FlipSeconds, 0, PulsingSeconds) / SwellSeconds;
        var side = showsFace ? _face : _icons;
        // The sides swap at 90 degrees, when they are edge-on and the change does not show.
        side.LocalRotation = Turn.Degrees(yaw: EdgeOn * (1 - arriving + leaving));
        side.LocalScale = new Vector3(float.Lerp(1, SwollenScale, Ease.QuadOut.At(1 - MathF.Abs(swells % 2 - 1))));
    }
}
