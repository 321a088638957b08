/*
 * Takes a bar from OnShowEarnUI through its rise, rest and exit, and back to the pool. A bar's
 * index in earnList is its row, so removing one shifts those below it up. The flag isMoved divides
 * a bar's life: while false the bar can take in further amounts and its rise can be aimed
 * elsewhere, and once true it keeps its amount and changes rows by a slide of its own.
 */
using Ironbell.Engine.Tweens;
using Ironbell.UI.Audio;

namespace Ironbell.UI.MainScreen;

// The bars that rise at the top left for every gain or cost, rest, and slide away.
// Gains of one kind that come together (a whole parade's graduation grants) share a bar
// that has not reached its row yet, so that a burst never runs the column off the screen.
public sealed partial class UIMainUICtrl
{
    private const float EarnRowHeight = 45;
    private const float EarnMoveSeconds = 0.5f;
    private const float EarnRowDelay = 0.1f;
    private const float EarnRestSeconds = 2;
    private const float EarnExitX = -400;

    private static readonly Dictionary<UIElement, Rgba> UIColor = new()
    {
        [UIElement.EarnBg_Earn] = Rgba.Hex(0x29B921),
        [UIElement.EarnBg_Cost] = Rgba.Hex(0xF52B35),
    };

    /// <summary>
    /// Idle bars wait in the pool and bars with a row are in the list. A bar that is sliding out is
    /// in neither, so it can't be reused before it has gone.
    /// </summary>
    private readonly Queue<EarnBarInfo> earnPool = [];
    private readonly List<EarnBarInfo> earnList = [];

    private enum UIElement
    {
        EarnBg_Earn,
        EarnBg_Cost,
    }

    public required Template EarnPrefab { get; init; }

    private Widget EarnGroup => field ??= Node.Child<Widget>("LeftTop/EarnGroup");

    /// <summary>
    /// Offsets run downwards: row 2 lies at (0, -90).
    /// </summary>
    private static Vector2 EarnRow(int row) => new(0, -EarnRowHeight * row);

    /// <summary>
    /// The sign picks the colour, and a plus is put before gains. Types other than Merit show the
    /// money picture.
    /// </summary>
    private static void FillEarnBar(Box bar, CurrencyType type, float num, string des)
    {
        bar.Child("MeritImg").Active = type == CurrencyType.Merit;
        bar.Child("MoneyImg").Active = type != CurrencyType.Merit;
        bar.Child<Label>("earnnum").Text = (num > 0 ? "+" : "") + Global.serializeNumber(num);
        bar.Child<Label>("des").Text = TextManager.instance.GetString(des);
        bar.Colour = UIColor[num > 0 ? UIElement.EarnBg_Earn : UIElement.EarnBg_Cost];
    }

    private void OnShowEarnUI(CurrencyType type, float num, string des)
    {
        if (num == 0)
        {
            return;
        }

        // A joined amount takes no new row and plays no sound: +5 and then +3 become one bar of
        // +8.
        if (earnList.Find(shown => !shown.isMoved && shown.IsLike(type, num, des)) is { } joined)
        {
            joined.amount += num;
            FillEarnBar(joined.bar, type, joined.amount, des);
            return;
        }

        var info = earnPool.TryDequeue(out var pooled) ? pooled : new EarnBarInfo(EarnGroup.Add((Box)EarnPrefab()));
        // The count is read before the bar is added, so it is the new bar's row. A third bar goes
        // to row 2 after a delay of 0.2, starting lower by the height of the group.
        var (bar, place, delay) = (info.bar, EarnRow(earnList.Count), EarnRowDelay * earnList.Count);
        earnList.Add(info);
        (bar.Active, bar.Offset, info.isMoved) = (true, place - new Vector2(0, EarnGroup.Height), false);
        (info.type, info.amount, info.des) = (type, num, des);
        FillEarnBar(bar, type, num, des);
        if (num > 0)
        {
            AudioManager.GetInstance().PlaySound(AudioManager.SoundName.JieSuanHao, bar);
        }

        info.tweenPosY = Tween.Value(bar, () => bar.Offset, place, EarnMoveSeconds, offset => bar.Offset = offset)
            .After(delay)
            .WhenDone(() => RestEarnBar(info));
    }

    private void RestEarnBar(EarnBarInfo info)
    {
        // From here on the bar takes in no more amounts; a like one gets a new bar.
        info.isMoved = true;
        new Timeline(info.bar)
            .Pause(EarnRestSeconds)
            .Call(() => CloseEarnRow(info))
            .Then(info.bar.SlideX(0, EarnExitX, EarnMoveSeconds))
            .Eased(Ease.SineIn)
            .WhenDone(() => ReturnEarnBar(info));
    }

    private void CloseEarnRow(EarnBarInfo leaving)
    {
        earnList.Remove(leaving);
        foreach (var (row, info) in earnList.Index())
        {
            if (info.isMoved)
            {
                info.bar.SlideY(info.bar.Offset.Y, EarnRow(row).Y, EarnMoveSeconds);
            }
            else
            {
                // Aiming the running move anew, rather than starting another, keeps its WhenDone,
                // which brings the bar to its rest.
                info.tweenPosY?.AimAt(EarnRow(row));
            }
        }
    }

    private void ReturnEarnBar(EarnBarInfo info)
    {
        // A slide to another row may still be running; it must end before the bar is pooled, or it
        // would pull at the bar in its next use.
        Tween.StopAll(info.bar);
        info.bar.Active = false;
        earnPool.Enqueue(info);
    }

    /// <summary>One pooled bar, with its move to its row.</summary>
    private sealed class EarnBarInfo(Box box)
    {
        public Box bar => box;

        public Tween<Vector2>? tweenPosY { get; set; }

        public bool isMoved { get; set; }

        public CurrencyType type { get; set; }

        public float amount { get; set; }

        public string des { get; set; } = "";

        /// <summary>
        /// The signs must match too, so a gain and a cost with the same text stay apart and a bar's
        /// colour holds as its amount grows.
        /// </summary>
        public bool IsLike(CurrencyType other, float num, string text) => type == other && des == text && amount > 0 == num > 0;
    }
}
