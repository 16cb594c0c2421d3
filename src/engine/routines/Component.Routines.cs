namespace Quorrel.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the first step at once. On a hidden or destroyed host nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        (routines ??= []).Add(routine);
        App.Current.Routines.Add(routine);
        if (IsOnStage())
            routine.Begin();
        else
            routine.Stop();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., Routine last])
            last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
