/*
 * Holds a student's five values and reads or writes them by enum name. Limits are not applied
 * here: addProperty caps a value and reduceProperty stops it at 0 before they call Set. For
 * saving, ToArray lays the values out as a list and SetProperty reads it back, so each value's
 * place must equal its enum number. GetMin and GetMax share one search, over the four care
 * properties only.
 */
namespace Ironbell.Simulation.Students;

public sealed partial class Student
{
    /// <summary>A student's four care properties, which fall by the hour, and its study, which leads to graduation.</summary>
    public record struct Property(float Clean, float Satiety, float Mood, float Health, float Study)
    {
        private const float Fresh = Config.STUDENT_PORPERTY_INIT;

        public static Property Default => new(Fresh, Fresh, Fresh, Fresh, 0);

        /// <summary>0 for a name that is none of a student's.</summary>
        public readonly float GetPropertyValue(StudentPropertyName id) => id switch
        {
            StudentPropertyName.Clean => Clean,
            StudentPropertyName.Satiety => Satiety,
            StudentPropertyName.Mood => Mood,
            StudentPropertyName.Health => Health,
            StudentPropertyName.Study => Study,
            _ => 0,
        };

        /// <summary>
        /// Replaces the whole struct with a changed copy; an unlisted name leaves it as it was.
        /// </summary>
        public void Set(StudentPropertyName id, float value) => this = id switch
        {
            StudentPropertyName.Clean => this with { Clean = value },
            StudentPropertyName.Satiety => this with { Satiety = value },
            StudentPropertyName.Mood => this with { Mood = value },
            StudentPropertyName.Health => this with { Health = value },
            StudentPropertyName.Study => this with { Study = value },
            _ => this,
        };

        /// <summary>
        /// A shorter list leaves the remaining values untouched, so in InitBySaveData the earlier
        /// Init supplies their defaults.
        /// </summary>
        public void SetProperty(List<float> arr)
        {
            for (var i = 0; i < arr.Count; i++)
            {
                Set((StudentPropertyName)i, arr[i]);
            }
        }

        public readonly List<float> ToArray() => [Clean, Satiety, Mood, Health, Study];

        /// <summary>The weakest care property; of equals, the first.</summary>
        public readonly float GetMin(out StudentPropertyName name) => GetExtreme(-1, out name);

        /// <summary>The strongest care property; of equals, the first.</summary>
        public readonly float GetMax(out StudentPropertyName name) => GetExtreme(1, out name);

        private readonly float GetExtreme(int sign, out StudentPropertyName name)
        {
            name = StudentPropertyName.Clean;
            for (var other = StudentPropertyName.Satiety; other <= StudentPropertyName.Health; other++)
            {
                // With sign -1 and values 80, 30, 30, 90, Satiety wins since -30 > -80, and Mood's
                // equal -30 does not replace it.
                if (sign * GetPropertyValue(other) > sign * GetPropertyValue(name))
                {
                    name = other;
                }
            }

            return GetPropertyValue(name);
        }
    }
}
