namespace Ironbell.UI.Audio;

public sealed partial class AudioManager
{
    /// <summary>The music tracks.</summary>
    public enum MusicName
    {
        BaiTian, // day
        ZhongWu, // afternoon
        HeiYe, // night
        BeiZhan, // preparing for battle
        ZhanDou, // battle
        ShengLi, // victory
        ShiBai, // defeat
    }

    /// <summary>The sound effects; the action table names them by these words.</summary>
    public enum SoundName
    {
        LingSheng, // hand bell
        Chuang, // bed
        DianNaoZhuo, // computer desk
        QuanJi, // boxing
        XiaoBian, // trickle
        MaTong, // toilet
        XiZao, // shower
        XiShou, // washing hands
        ShiWuJia, // food shelf
        RanQiZhao, // gas range
        YouZhaGuo, // deep fryer
        KaoXiang, // oven
        FanMaiJi, // vending machine
        ChiFan, // eating
        KeZhuo, // school desk
        YouYong, // swimming
        TiaoShuiTai, // diving board
        DiaoHuan, // rings
        PaoBuJi, // treadmill
        FeiXingQi, // flight trainer
        SheJi, // shooting
        YiDong, // driving
        PaoJi, // cannon
        BaoZha, // explosion
        LangMu, // swinging log
        FeiJi, // aircraft
        TanChuJieMian, // a window opens
        DianJiUI, // a control is clicked
        DianJiSheShi, // a facility is clicked
        GuanBiJieMian, // a window closes
        HuoDeJiangLi, // a reward is won
        JiaoSeShengJi, // a hero levels up
        LingQuJiangLi, // a reward is collected
        SheShiShengJi, // a facility levels up
        JieSuanHao, // a good account
        JieSuanCha, // a poor account
        XiuJian, // building
        ZhaoPin, // hiring
        JunHao, // bugle
        ShouYin, // till
    }
}
