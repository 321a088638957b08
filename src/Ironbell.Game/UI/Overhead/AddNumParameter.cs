/*
 * Writes an earned amount into the money prefab's label and lets RisingWord move it by its age.
 * Init must come before SetAni, which reads the amount, and SetAni before Pose, which moves the
 * label found there.
 */
using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.UI.Overhead;

/// <summary>An amount that has just been earned, floating up.</summary>
public sealed class AddNumParameter() : ObjUIParameter(ObjectUIType.MoneyNum)
{
    private const float Rise = 40;

    private float _value;
    private Label _text = null!;

    public AddNumParameter Init(float value)
    {
        _value = value;
        return this;
    }

    public override Template GetPrefab(ObjectUIPanel panel) => panel.moneyNumPrefab;

    public override void SetAni(Widget uiTrans)
    {
        Duration = RisingWord.Seconds;
        _text = uiTrans.Child<Label>("Text");
        _text.Text = "+" + Global.OneDecimal(_value);
    }

    public override void Pose(float age) => RisingWord.Pose(_text, age, Rise);
}
