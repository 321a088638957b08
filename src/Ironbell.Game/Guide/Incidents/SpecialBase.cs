using System.Globalization;
using Ironbell.Campus.Time;

namespace Ironbell.Guide.Incidents;

/// <summary>A special event that could happen at one place, with the awards drawn when it last began.</summary>
public abstract class SpecialBase(SpecialDialogConfig normal, SpecialDialogConfig success, SpecialDialogConfig fail)
{
    public abstract int id { get; }

    public abstract SpecialEventType type { get; }

    public SpecialAwardDomain normalAwardDomain { get; private set; }

    public SpecialAwardDomain successAwardDomain { get; private set; }

    public SpecialAwardDomain failAwardDomain { get; private set; }

    /// <summary>Reads "type|value|line". Money is written in hours of the school's present income.</summary>
    public static SpecialAwardDomain parseConfig(string awardStr)
    {
        var parts = awardStr.Split('|');
        var (type, value) = ((SpecialAwardType)Global.IntParse(parts[0]), float.Parse(parts[1], CultureInfo.InvariantCulture));
        return new(type, type == SpecialAwardType.Money ? value * TimeManager.GetInstance().GetSumEarn(out _, out _, out _) : value, parts[2]);
    }

    public abstract bool isCanTrigger();

    public (SpecialDialogConfig Dialog, SpecialAwardDomain Award) At(SEStep step) => step switch
    {
        SEStep.Success => (success, successAwardDomain),
        SEStep.Fail => (fail, failAwardDomain),
        _ => (normal, normalAwardDomain),
    };

    /// <param name="buffypes">The buffs that are running. Success does not repeat one of them, unless it has nothing else to give.</param>
    public void ResetAward(List<SpecialAwardType> buffypes)
    {
        var awards = success.awardList.Select(parseConfig).ToList();
        var fresh = awards.FindAll(award => IsPropertyBuff(award.type) ? !buffypes.Exists(IsPropertyBuff) : !buffypes.Contains(award.type));
        normalAwardDomain = parseConfig(Dice.Pick(normal.awardList));
        successAwardDomain = Dice.Pick(fresh.Count > 0 ? fresh : awards);
        failAwardDomain = parseConfig(Dice.Pick(fail.awardList));

        static bool IsPropertyBuff(SpecialAwardType type) => type >= SpecialAwardType.CleanBuff;
    }
}
