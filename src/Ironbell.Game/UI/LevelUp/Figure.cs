using System.Globalization;
using static Ironbell.UI.LevelUp.UILvUpPanelCtrl;

namespace Ironbell.UI.LevelUp;

/// <summary>One value line of the drawer: an amount, and what the selected item's next level would add to it.</summary>
internal readonly record struct Figure(UIStudentProperty Line, float Value, float Gain = 0)
{
    /// <summary>Gains are green, except a longer use.</summary>
    public string Text => (Line, Gain) switch
    {
        (_, 0) => Rounded(Value),
        (UIStudentProperty.Time, > 0) => $"{Rounded(Value)} <color=#FF0000>+{Rounded(Gain)}</color>",
        (UIStudentProperty.Time, _) => $"{Rounded(Value)} <color=#00FF00>{Rounded(Gain)}</color>",
        _ => $"{Rounded(Value)} <color=#00FF00>+{Rounded(Gain)}</color>",
    };

    private static string Rounded(float amount) => Math.Round(amount, 1) is not 0 and var tenths ? tenths.ToString(CultureInfo.InvariantCulture) : "0";
}
