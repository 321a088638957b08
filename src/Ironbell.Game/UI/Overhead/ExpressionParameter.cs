using Ironbell.Simulation.Students;

namespace Ironbell.UI.Overhead;

/// <summary>The unhappy face of a student who lacks something.</summary>
public sealed class ExpressionParameter : ObjUIParameter
{
    public Student Student { get; private set; } = null!;

    public StudentPropertyName PropertyName { get; private set; }

    public ExpressionParameter Init(Student student, StudentPropertyName studentPropertyName)
    {
        (Student, PropertyName) = (student, studentPropertyName);
        return this;
    }
}
