namespace Quorrel.Engine;

/// <summary>An ordered list that may be joined and left while it is walked, and whose walk survives a fault.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> members = [];
    private int walks;
    private bool hasGaps;

    public int Count { get; private set; }

    /// <summary>How many have ever joined.</summary>
    public long Joined { get; private set; }

    public void Add(T member)
    {
        members.Add(member);
        Count++;
        Joined++;
    }

    public void Remove(T member)
    {
        int index = members.LastIndexOf(member);
        if (index < 0)
            return;
        members[index] = null;
        hasGaps = true;
        Count--;
    }

    /// <summary>Visits those who were members when the walk began and still are when their turn comes.</summary>
    public void ForEach(Action<T> visit) => ForEachWith(null, static _ => null, visit);

    /// <summary>The same for those with this key. Unlike a test inside the visit, it needs no closure.</summary>
    public void ForEachWith(object? key, Func<T, object?> keyOf, Action<T> visit)
    {
        walks++;
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { } member && keyOf(member) == key)
                Log.Guard(visit, member);
        }

        if (--walks == 0 && hasGaps)
        {
            members.RemoveAll(static member => member is null);
            hasGaps = false;
        }
    }

    /// <summary>For a look at the members that makes no one join or leave; it needs no closure either.</summary>
    public Enumerator GetEnumerator() => new(members);

    public struct Enumerator(List<T?> members)
    {
        private int index = -1;

        public readonly T Current => members[index]!;

        public bool MoveNext()
        {
            while (++index < members.Count)
            {
                if (members[index] is not null)
                    return true;
            }

            return false;
        }
    }
}
