/*
 * Shows what a used item does to a student's properties, in two phases that follow from the
 * widget's age alone. SetAni prepares one bar for each domain, and Pose moves the bars from the
 * old value to the new until End. After that the bars give way to EarnGroup, which shows each gain
 * for RisingWord.Seconds. IsOver extends the life by that time for each bar found.
 */
using System.Globalization;
using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.UI.Overhead;

/// <summary>Bars that grow while an item is used, followed by the gains in figures, one after another.</summary>
public sealed class PropertyProgressParameter() : ObjUIParameter(ObjectUIType.PropertyProgress)
{
    private const float WordRise = 30;
    private const int NoWord = -1;

    /// <summary>
    /// Holds the bars that SetAni found, so a domain without a bar takes no time in the second
    /// phase.
    /// </summary>
    private readonly List<(ProgressBar Bar, PropertyProgressDomain Domain)> _bars = [];
    private Widget _earnGroup = null!;
    private int _word;

    public List<PropertyProgressDomain> PropertyDomains { get; private set; } = [];

    /// <summary>
    /// Must be called on each use, before the request is shown, since a pooled request still holds
    /// the domains and duration of its last use.
    /// </summary>
    public PropertyProgressParameter Init(List<PropertyProgressDomain> domains, float duration)
    {
        (PropertyDomains, Duration) = (domains, duration / Clock.Scale);
        return this;
    }

    public override Template GetPrefab(ObjectUIPanel panel) => panel.propertyProgressorPrefab;

    /// <summary>
    /// With a Duration of 2 and two bars, End is 2.1 and the widget goes at 2.1 + 2 × 1.5 = 5.1.
    /// </summary>
    public override bool IsOver(float age) => age >= End + _bars.Count * RisingWord.Seconds;

    public override void SetAni(Widget uiTrans)
    {
        // Hides whatever the last user left showing, EarnGroup included; the loop then switches on
        // just the bars that are needed.
        OverheadParts.ShowOnly(uiTrans, null);
        (_earnGroup, _word) = (uiTrans.Child<Widget>("EarnGroup"), NoWord);
        _bars.Clear();
        foreach (var domain in PropertyDomains)
        {
            var name = OverheadParts.BarName(domain.name);
            if (uiTrans.Find(name) is not ProgressBar bar)
            {
                Log.Error("没找到realProgressor  name:" + name);
                continue;
            }

            // The inner bar marks the target from the start, while the outer one grows towards it
            // in Pose.
            var destination = bar.Child<ProgressBar>("willProgressor");
            destination.SetRange(domain.minValue, domain.maxValue);
            destination.Jump(domain.targetValue);
            bar.SetRange(domain.minValue, domain.maxValue);
            bar.Active = true;
            _bars.Add((bar, domain));
        }
    }

    public override void Pose(float age)
    {
        if (age >= End)
        {
            OnPropertyWord(age - End);
            return;
        }

        foreach (var (bar, domain) in _bars)
        {
            bar.Jump(float.Lerp(domain.curValue, domain.targetValue, Share(age, Duration)));
        }
    }

    private void OnPropertyWord(float time)
    {
        // Worked out from the time rather than counted up, so a widget that comes back into view
        // shows the figure then due. At 2 seconds that is word 1, which is 0.5 seconds old.
        var word = (int)(time / RisingWord.Seconds);
        // Rewrites the figure only when its turn comes, and the second test keeps the index within
        // the list.
        if (word != _word && word < _bars.Count)
        {
            _word = word;
            WriteWord(_bars[word].Bar, _bars[word].Domain.targetValue - _bars[word].Domain.curValue);
        }

        RisingWord.Pose(_earnGroup, time - _word * RisingWord.Seconds, WordRise);
    }

    private void WriteWord(ProgressBar bar, float change)
    {
        // Hides the bars, which are siblings of EarnGroup. Their icon and colour can still be
        // read.
        OverheadParts.ShowOnly(_earnGroup.Parent!, _earnGroup);
        _earnGroup.Child<Picture>("Image").Sprite = bar.Child<Picture>("icon").Sprite;
        var text = _earnGroup.Child<Label>("Text");
        // Only the plus is added by hand, as a negative number brings its own sign. Halves round
        // to the even number, so 2.5 becomes "+2".
        text.Text = (change > 0 ? "+" : "") + ((int)MathF.Round(change)).ToString(CultureInfo.InvariantCulture);
        text.Colour = bar.Bar.Colour;
    }

    /// <summary>One bar: its range, and its values before and after the use.</summary>
    public readonly record struct PropertyProgressDomain(StudentPropertyName name, float minValue, float maxValue, float curValue, float targetValue);
}
