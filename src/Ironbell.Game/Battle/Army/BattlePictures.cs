namespace Ironbell.Battle.Army;

/// <summary>The resource paths of the pictures of heroes and troops.</summary>
public static class BattlePictures
{
    private const int FirstTroopPicture = 10000;

    public static string Portrait(int heroId) => $"Image/Hero/{heroId}";

    public static string Head(int heroId) => $"Image/Hero/head{heroId}";

    public static string Skill(int heroId) => $"Image/Hero/skill{heroId}";

    public static string Card(int heroId) => $"Image/Card/CardIcon/{heroId}";

    public static string CardFace(int quality) => $"Image/Card/CardBg/{quality}";

    public static string CardFrame(int quality) => $"Image/Card/CardBg/rect_{quality}";

    public static string HeadGround(int quality) => $"Image/Hero/headbg{quality}";

    public static string Fragment(int quality) => $"Image/Hero/suipian_{quality}";

    public static string Reward(RewardType currency) => $"Image/Battle/SettleUI/AwardIcon/{currency}";

    public static string Troop(int kind, int modelLevel, bool isMe = true) =>
        $"Image/Hero/{FirstTroopPicture + kind * 10 + modelLevel}{(isMe ? "" : "_enemy")}";
}
