/*
 * Plays tweens and callbacks from a list of entries, each with its start in seconds from the
 * beginning of a loop. The Append methods and Join fill the list and move lastStart and end; Show
 * then walks it in order and seeks each entry that is due and not done.
 */
namespace Quorrel.Engine;

/// <summary>Tweens, intervals and callbacks that play strictly in order. Killed, it runs nothing more.</summary>
public sealed class Sequence(Node? target = null) : Tween(target)
{
    private readonly List<Entry> entries = [];
    private double end;
    private double lastStart;

    private protected override double Duration => end;

    public Sequence Append(Tween tween)
    {
        lastStart = end;
        return Join(tween);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        // A tween enlists itself when it is made; from here on Show drives it instead.
        App.Current.Tweens.Remove(tween);
        entries.Add(new Entry(lastStart, tween, null));
        // A shorter tween joined to a longer one leaves the end alone: 2 s with 0.5 s joined stays
        // 2.
        end = Math.Max(end, lastStart + tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = end;
        end += seconds;
        return this;
    }

    public Sequence AppendCallback(Action? callback)
    {
        lastStart = end;
        entries.Add(new Entry(end, null, callback));
        return this;
    }

    private protected override void Rewind()
    {
        foreach (Entry entry in entries)
        {
            entry.IsDone = false;
            entry.Tween?.Replay();
        }
    }

    private protected override bool Show(double time, int loop)
    {
        foreach (Entry entry in entries)
        {
            if (entry.IsDone || time + Time.Tolerance < entry.Start)
                continue;

            entry.IsDone = entry.Tween?.Seek(time - entry.Start) ?? true;
            Log.Guard(entry.Callback);
            // What just ran may have paused or killed the sequence, so later entries must wait.
            if (!IsAlive || IsPaused || Target is { IsAlive: false })
                return false;
        }

        return true;
    }

    private sealed record Entry(double Start, Tween? Tween, Action? Callback)
    {
        public bool IsDone { get; set; }
    }
}
