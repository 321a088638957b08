using Ironbell.Battle.Army;

namespace Ironbell.Battle.Windows;

// The layouts of victory and defeat, and how they are filled.
public sealed partial class BattleSettleDialog
{
    private static readonly Dictionary<RewardType, string> AwardNameDict = new()
    {
        [RewardType.money] = "text_160048",
        [RewardType.diamond] = "text_160065",
        [RewardType.merit] = "text_160047",
        [RewardType.hero] = "text_160002",
    };

    /// <summary>Victory with losses.</summary>
    public required SuccessUI success1UI { get; init; }

    /// <summary>Victory without losses.</summary>
    public required SuccessUI success2UI { get; init; }

    public required FailUI fail1UI { get; init; }

    /// <summary>A second defeat, which also leads to the talents; it stays hidden, as heroes have none.</summary>
    public required FailUI fail2UI { get; init; }

    /// <summary>Offers to bring the wounded back.</summary>
    public required Node VideoButton { get; init; }

    private bool HasLosses => totalWoundedNum > 0;

    public static void setItemUI(Node parent, Sprite? img, string name, int num)
    {
        if (img is not null)
        {
            Part<Picture>("img")?.Sprite = img;
        }

        if (name != "")
        {
            Part<Label>("name")?.Text = TextManager.instance.GetString(name);
        }

        Part<Label>("num")?.Text = Global.serializeNumber(num);

        T? Part<T>(string child)
            where T : Node
        {
            var part = parent.Find(child) as T;
            if (part is null)
            {
                Log.Error($"{parent} 没有找到对应的组件 {child}");
            }

            return part;
        }
    }

    private void ChooseLayout()
    {
        success1UI.parent.Active = IsWon && HasLosses;
        success2UI.parent.Active = IsWon && !HasLosses;
        fail1UI.parent.Active = !IsWon;
        fail2UI.parent.Active = false;
        VideoButton.Active = HasLosses;

        // The tutorial's victory has no rewards to fill the slots with.
        foreach (var slot in success1UI.awards.Concat(success2UI.awards))
        {
            slot.Active = false;
        }
    }

    private void setWounded(bool isWin)
    {
        (isWin ? success1UI.totalLossText : fail1UI.totalLossText)?.Text = $"{totalWoundedNum}";
        if (!isWin || !HasLosses)
        {
            return;
        }

        foreach (var loss in success1UI.lossPannel!.Children)
        {
            loss.Active = Fight.Wounded.TryGetValue((CombatUnitType)Global.IntParse(loss.Name.Split('_')[1]), out var count);
            setItemUI(loss, null, "", count);
        }
    }

    private void setAwardUI()
    {
        var rewards = IsBattle ? Levels.FirstPassRewards(Levels.CurLevelId) : Levels.AgainPassRewards(Levels.CurLevelId);
        var slots = (HasLosses ? success1UI : success2UI).awards;
        if (rewards.Count == 0 || rewards.Count > slots.Count)
        {
            Log.Error("战斗奖励种类数量配置错误");
        }

        foreach (var (slot, (kind, value)) in slots.Zip(rewards))
        {
            var (picture, number) = kind == RewardType.hero ? (BattlePictures.Head(value), 1) : (BattlePictures.Reward(kind), value * RewardFactor);
            slot.Active = true;
            setItemUI(slot, Assets.Load<Sprite>(picture), AwardNameDict[kind], number);
            _awardDict[kind] = value;
        }
    }

    /// <summary>A layout of victory. The children of its loss panel end their names with "_" and the number of a troop kind.</summary>
    public sealed record SuccessUI(Node parent, IReadOnlyList<Node> awards, Label? totalLossText = null, Node? lossPannel = null);

    /// <summary>A layout of defeat.</summary>
    public sealed record FailUI(Node parent, Label totalLossText);
}
