/*
 * Fills the window from one DialogInfoDomain. Init sets the texts, the banner and both buttons,
 * and calls ShowAward only if there is an award line. ShowAward cuts that line at its icon slot
 * into text, picture and text, then narrows the three to fit the row. A click hands the popup to
 * SpecialEventManager, through OkCallBack or AdCallBack.
 */
using System.Text.RegularExpressions;
using Ironbell.Guide.Incidents;

namespace Ironbell.UI.Incidents;

/// <summary>Shows one step of a special event: its story, its award and the player's choices.</summary>
public sealed class Dialog : Component
{
    public const string BannerPath = "Image/SpecialImage/banner_";
    public const string IconSlot = "{img}";

    private const string ValueSlot = "{value}";
    private const float WidestLine = 450;
    private const float TallestIcon = 60;
    private const float ShrunkIconHeight = 50;

    public required IReadOnlyDictionary<SpecialAwardType, Sprite> icons { get; init; }

    public required Label Title { get; init; }

    public required Picture Banner { get; init; }

    public required Label Description { get; init; }

    /// <summary>A row of "text1", "img" and "text2".</summary>
    public required Node AwardLine { get; init; }

    public required Button OkButton { get; init; }

    public required Button AdButton { get; init; }

    public void Init(DialogInfoDomain domain)
    {
        Title.Text = TextManager.instance.GetString(domain.title);
        Description.Text = TextManager.instance.GetString(domain.des);
        Banner.Sprite = Assets.Load<Sprite>(BannerPath + domain.imageId);
        SetButton(OkButton, domain.okBtnText, SpecialEventManager.instance.OkCallBack);
        SetButton(AdButton, domain.adBtnText, SpecialEventManager.instance.AdCallBack);
        AdButton.Active = domain.adType != 0;
        AwardLine.Active = !string.IsNullOrEmpty(domain.awardDes);
        if (AwardLine.Active)
        {
            ShowAward(domain.awardDes.Replace(ValueSlot, Global.serializeNumber(domain.awardValue, false)), domain.awardType);
        }
    }

    private void SetButton(Button button, string label, Action<Popup> answer)
    {
        button.Child<Label>("Text").Text = label;
        // Replaces the handler, so that a further Init does not leave the previous answer on the
        // button.
        button.Clicked.Replace(() => answer((Popup)Node));
    }

    private void ShowAward(string line, SpecialAwardType type)
    {
        var (before, icon, after) = (AwardLine.Child<Label>("text1"), AwardLine.Child<Picture>("img"), AwardLine.Child<Label>("text2"));
        // One part means no slot, two mean one slot: "Win {img} x5" gives "Win " and " x5".
        var parts = line.Contains(IconSlot) ? Regex.Split(line, Regex.Escape(IconSlot), RegexOptions.IgnoreCase) : [line];
        if (parts.Length > 2)
        {
            Log.Info($"奖励dialog 字符串好像出现问题了：{line}");
            // A single empty part hides both labels and the icon.
            parts = [""];
        }

        (before.Text, after.Text) = (parts[0], parts.ElementAtOrDefault(1) ?? "");
        // Only a line with one slot looks up its type, which must then be in icons.
        icon.Sprite = parts.Length == 2 ? icons[type] : null;
        (before.Active, icon.Active, after.Active) = (before.Text != "", icon.Sprite is not null, after.Text != "");

        var natural = icon.Sprite?.Size ?? Vector2.Zero;
        // Widths of 200, 100 and 300 sum to 600, so each is scaled by 450 / 600 = 0.75, to 150, 75
        // and 225. A sum of 0 gives infinity, which Min turns into 1.
        var share = MathF.Min(1, WidestLine / (before.PreferredWidth + natural.X + after.PreferredWidth));
        // Only the width follows the share; a height of 60 stays, while 61 becomes 50.
        icon.Size = new(share * natural.X, natural.Y > TallestIcon ? ShrunkIconHeight : natural.Y);
        (before.Width, after.Width) = (share * before.PreferredWidth, share * after.PreferredWidth);
    }

    /// <summary>What the dialog shows. Title and description are text keys; the labels and the award line are shown as they stand.</summary>
    /// <param name="adType">0 hides the video button.</param>
    /// <param name="awardDes">May hold "{value}" and one "{img}"; an empty line is hidden.</param>
    public readonly record struct DialogInfoDomain(
        string title, string des, string okBtnText, string adBtnText, int adType,
        SpecialAwardType awardType, float awardValue, string awardDes, int imageId);
}
