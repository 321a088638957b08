namespace Ironbell.Content.Campus.Actions;

/// <summary>What a person can do at an item or in a ceremony; the values are the ids of the action table.</summary>
public enum Act
{
    /// <summary>Stands at ease; also what an unreadable action falls back to.</summary>
    Stand = 1,

    /// <summary>Lies on the back, asleep.</summary>
    Sleep = 2,

    /// <summary>Stands at a basin, rubbing hands and face.</summary>
    Wash = 3,

    /// <summary>Sits on a toilet, elbows on knees.</summary>
    Toilet = 4,

    /// <summary>Stands scrubbing head and shoulders.</summary>
    Shower = 5,

    /// <summary>Sits at ease.</summary>
    Sit = 6,

    /// <summary>Sits writing at a desk.</summary>
    Write = 7,

    /// <summary>Sits upright, listening.</summary>
    Listen = 8,

    /// <summary>Sits at a desk and puts a hand up now and then.</summary>
    RaiseHand = 9,

    /// <summary>Sits typing.</summary>
    Type = 10,

    /// <summary>Sits reading and turning pages.</summary>
    Read = 11,

    /// <summary>Sits eating.</summary>
    Eat = 12,

    /// <summary>Stands drinking from a cup.</summary>
    Drink = 13,

    /// <summary>Stands taking things from a shelf or buffet.</summary>
    Reach = 14,

    /// <summary>Crouches to put something in or take it out low down.</summary>
    Crouch = 15,

    /// <summary>Stands at a counter, holding something out.</summary>
    Pay = 16,

    /// <summary>Stands scanning or stamping at a counter.</summary>
    Till = 17,

    /// <summary>Lifts a parcel and hands it over the counter, once.</summary>
    HandOver = 18,

    /// <summary>Ladles food onto a tray, once.</summary>
    Serve = 19,

    /// <summary>Stirs and tosses a pan for a dozen strokes.</summary>
    Stir = 20,

    /// <summary>Chops for a dozen strokes.</summary>
    Chop = 21,

    /// <summary>Works the fryer's basket.</summary>
    Fry = 22,

    /// <summary>Stands lecturing and pointing.</summary>
    Teach = 23,

    /// <summary>Sits talking with the hands.</summary>
    Talk = 24,

    /// <summary>Stands working buttons and a stick at waist height.</summary>
    Operate = 25,

    /// <summary>Swims the crawl on the spot.</summary>
    Swim = 26,

    /// <summary>Lies on the back, resting.</summary>
    Rest = 27,

    /// <summary>Works a slot machine.</summary>
    Buy = 28,

    /// <summary>Waits in the ranks.</summary>
    Idle = 33,

    /// <summary>Does pull-ups on a bar.</summary>
    PullUp = 40,

    /// <summary>Presses a barbell from the shoulders overhead.</summary>
    Lift = 41,

    /// <summary>Does sit-ups, lying with the head towards -z.</summary>
    SitUp = 42,

    /// <summary>Steps along a log, arms out.</summary>
    Balance = 43,

    /// <summary>Climbs on the spot, hands and feet on a wall 0.9 in front.</summary>
    Climb = 44,

    /// <summary>Crawls on the belly on the spot, head towards +z.</summary>
    Crawl = 45,

    /// <summary>Runs on the spot, knees high.</summary>
    HighKnees = 46,

    /// <summary>Throws punches at something 2 in front.</summary>
    Box = 47,

    /// <summary>Blocks and kicks at something 2 in front.</summary>
    Kick = 48,

    /// <summary>Stands firing a rifle.</summary>
    Shoot = 49,

    /// <summary>Lies prone firing a rifle, head towards +z.</summary>
    Snipe = 50,

    /// <summary>Throws grenades overarm.</summary>
    Throw = 51,

    /// <summary>Lifts a shell, rams it home and covers the ears.</summary>
    Load = 52,

    /// <summary>Stands scanning the horizon through glasses.</summary>
    Watch = 53,

    /// <summary>Stands turning a spanner at waist height.</summary>
    Repair = 54,

    /// <summary>Hauls a rope hand over hand.</summary>
    Haul = 55,

    /// <summary>Sends semaphore with two flags.</summary>
    Signal = 56,

    /// <summary>Stands turning a wheel at chest height.</summary>
    Steer = 57,

    /// <summary>Sits rowing.</summary>
    Row = 58,

    /// <summary>Sits at the controls, leaning into the turns.</summary>
    Drive = 59,

    /// <summary>Sits at the controls of an aircraft.</summary>
    Fly = 60,

    /// <summary>Sits gripping the handles of a whirling seat.</summary>
    Spin = 61,

    /// <summary>Stands braced with arms and legs spread.</summary>
    Spread = 62,

    /// <summary>Hangs in a harness, hands on the risers, legs dangling.</summary>
    Hang = 63,

    /// <summary>Floats belly down at the point's height, limbs spread.</summary>
    Freefall = 64,

    /// <summary>Swims in a diving tank.</summary>
    Dive = 65,

    /// <summary>Sits unseen inside the tank.</summary>
    Crew = 66,

    /// <summary>Stands to attention and salutes through the instructor's speech.</summary>
    Attention = 75,

    /// <summary>Jumps and cheers.</summary>
    Cheer = 76,

    /// <summary>Stamps and shakes a fist.</summary>
    Protest = 77,
}
