namespace Tavrel.Script;

/// <summary>The class register.</summary>
public sealed class StudentTrollManager
{
    private readonly List<StudentTrollHandler> studentTrollHandlers = [];

    public IReadOnlyList<StudentTrollHandler> StudentTrollHandlers => studentTrollHandlers;

    public void AssignStudentTroll(StudentTrollHandler student) => studentTrollHandlers.Add(student);
}
