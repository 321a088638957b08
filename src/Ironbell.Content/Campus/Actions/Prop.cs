/*
 * Names the carried objects by constant, so that use points need not spell out the strings. The
 * text itself is the key: it has to match the carried object's name exactly, and every name but
 * Nothing contains RHAND, LHAND or SPINE.
 */
namespace Ironbell.Content.Campus.Actions;

/// <summary>What people hold at use points, by the names of the carried objects; a pair is joined by a comma.</summary>
public static class Prop
{
    public const string Nothing = "Dj_000";
    public const string Tray = "Dj_001_RHAND_CANPAN";
    public const string Parcel = "Dj_009_RHAND_BAOGUO";
    public const string Basket = "Dj_002_LHAND_LANZI";
    public const string Book = "Dj_003_LHAND_SHU";
    public const string Pen = "Dj_004_RHAND_BI";
    public const string Spoon = "Dj_007_RHAND_SHAOZI";
    public const string Cup = "Dj_008_RHAND_BEIZI";
    public const string Ladle = "Dj_010_RHAND_DASHAO";
    public const string Cleaver = "Dj_011_RHAND_CAIDAO";
    public const string Pointer = "Dj_013_RHAND_JIAOBIAN";
    public const string Quilt = "Dj_014_SPINE_MIANBEI";
    public const string Barbell = "Dj_020_RHAND_GANGLING";
    public const string Rifle = "Dj_021_RHAND_BUQIANG";
    public const string Grenade = "Dj_022_RHAND_SHOULEI";
    public const string Shell = "Dj_023_RHAND_PAODAN";
    public const string Spanner = "Dj_024_RHAND_BANSHOU";
    /// <summary>
    /// Two names in one string, left first; split at the comma before looking either up, and add no
    /// space after it.
    /// </summary>
    public const string Flags = "Dj_025_LHAND_QI,Dj_025_RHAND_QI";
    public const string Gloves = "Dj_026_LHAND_QUANTAO,Dj_026_RHAND_QUANTAO";
    public const string Binoculars = "Dj_027_RHAND_WANGYUANJING";
}
