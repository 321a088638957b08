using System.Globalization;

namespace Ironbell.Campus.Staffing;

/// <summary>The hired staff of a room, as its sign board and the level-up drawer show it; all empty when nobody is hired there.</summary>
public readonly record struct LvUpStaffDomain
{
    /// <summary>The hired <see cref="RoleID"/>.</summary>
    public int id { get; init; }

    public string staffName { get; init; }

    public string staffDesc { get; init; }

    public Sprite? staffIcon { get; init; }

    public Sprite? staffGreyIcon { get; init; }

    /// <summary>The number of posts.</summary>
    public int totalStaffNum { get; init; }

    public int curStaffNum { get; init; }

    /// <summary>The price of hiring one more.</summary>
    public float buildBtnMoney { get; init; }

    /// <summary>One worker's hourly wage, negative.</summary>
    public float staffMoney { get; init; }

    /// <summary>All workers' hourly wage, negative, as text.</summary>
    public string totalMoney => (0 - curStaffNum * -staffMoney).ToString(CultureInfo.InvariantCulture);

    /// <param name="postsAreClassrooms">There is a post for each built classroom, rather than for each place at the employer's items.</param>
    public static LvUpStaffDomain Of(BuildingData employer, bool postsAreClassrooms) =>
        GameConfigManager.instance.GetRoleConfigByBuildingID(employer.id).Find(role => role.isNeedZhaoMu) is not { } role ? default : new()
        {
            id = role.id,
            staffName = role.name,
            staffDesc = role.des,
            staffIcon = Assets.Load<Sprite>($"Image/RoleSmallIcon/{role.id}"),
            staffGreyIcon = Assets.Load<Sprite>($"Image/RoleSmallIcon/{role.id}-1"),
            totalStaffNum = postsAreClassrooms ? WorkTipsManager.instance.BuiltClassrooms : GameDataManager.PositionsIn(employer, role),
            curStaffNum = GameDataManager.HiredIn(employer, role.id),
            buildBtnMoney = role.guYongCost,
            staffMoney = -role.hourCost,
        };
}
