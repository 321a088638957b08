using Ironbell.Battle.Army;

namespace Ironbell.UI.PaidOffers;

// The look of the seven day slots.
public sealed partial class SevenDayLogin
{
    /// <summary>The slots that are laid out for a hero card.</summary>
    public static readonly int[] HeroSlots = [1, 6];

    // By slot state.
    private static readonly Rgba[] _bgColor = [Rgba.Hex(0xFFFFFF), Rgba.Hex(0xF8D64E), Rgba.Hex(0x1A3150)];
    private static readonly Rgba[] _bgColor2 = [Rgba.Hex(0x3DB5E6), Rgba.Hex(0x731400), Rgba.Hex(0x12477A)];
    private static readonly Rgba[] _textColor = [Rgba.Hex(0x485D78), Rgba.Hex(0x731400), Rgba.Hex(0xFFFFFF)];

    private enum SlotState
    {
        Future,
        Today,
        Claimed,
    }

    /// <summary>Its children are the slots, in the order of the days.</summary>
    public required Node mParent { get; init; }

    private static void ShowHero(Node slot, SevenLoginConfig day, Rgba ink)
    {
        var hero = HeroDataManager.instance.GetHeroConfig(day.rewardId[0]);
        slot.Child<Picture>("Image_Icon").Sprite = Assets.Load<Sprite>(BattlePictures.Card(hero.id));
        var (name, story) = (slot.Child<Label>("Text1"), slot.Child<Label>("Text3"));
        (name.Text, name.Colour) = ($"{TextOf(hero.name)} X{day.count}", ink);
        (story.Text, story.Colour) = (TextOf(hero.des), ink);
    }

    private void ShowSlots(int today)
    {
        foreach (var (i, slot) in mParent.Children.Cast<Visual>().Index())
        {
            // The last reward is on offer for ever, so it never looks claimed.
            var isLast = i == mParent.Children.Count - 1;
            var state = today < i ? SlotState.Future : today == i || isLast ? SlotState.Today : SlotState.Claimed;
            if (HeroSlots.Contains(i))
            {
                ShowHero(slot, Days[i], _textColor[(int)state]);
            }
            else
            {
                slot.Child<Label>("Image_Bg/Text_Count").Text = $"{Days[i].count}";
            }

            slot.Colour = _bgColor[(int)state];
            slot.Child<Visual>("Image_Outline").IsDrawn = state == SlotState.Today;
            slot.Child("G_Tick").Active = state == SlotState.Claimed;
            slot.Child<Label>("Text_Day").Colour = _textColor[(int)(isLast ? SlotState.Future : state)];
            (slot.Find("Image_Bg") as Visual)?.Colour = _bgColor2[(int)state];
        }
    }
}
