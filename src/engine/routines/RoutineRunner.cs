namespace Quorrel.Engine;

/// <summary>Resumes the routines of one launch in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly Roster<Routine> routines = new();

    public int Count => routines.Count;

    public void Add(Routine routine) => routines.Add(routine);

    public void Remove(Routine routine) => routines.Remove(routine);

    public void Step() => routines.ForEach(static routine => routine.Resume(isEndOfFrame: false));

    public void EndFrame() => routines.ForEach(static routine => routine.Resume(isEndOfFrame: true));
}
