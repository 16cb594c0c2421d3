/*
 * Keeps one object per type for a launch, in an array indexed by a number the type gets
 * process-wide. State first reads without the lock; on a miss CreateState looks again under it, so
 * racing threads get one instance. DisposeState disposes what it can and empties the slots.
 */
namespace Quorrel.Engine;

public sealed partial class App
{
    private static int slotCount;

    private readonly Lock stateLock = new();
    private object?[] state = new object?[64];

    /// <summary>This launch's one <typeparamref name="T"/>, made on first use, in place of static fields.</summary>
    public T State<T>() where T : class, new()
    {
        object?[] slots = state;
        int slot = Slot<T>.Index;
        return slot < slots.Length && slots[slot] is T found ? found : CreateState<T>(slot);
    }

    private T CreateState<T>(int slot) where T : class, new()
    {
        lock (stateLock)
        {
            if (slot < state.Length && state[slot] is T found)
                return found;

            var created = new T();
            // Numbers start at 1, so the 64th type misses the first array of 64, which doubles to
            // 128.
            if (slot >= state.Length)
                Array.Resize(ref state, slot * 2);
            state[slot] = created;
            return created;
        }
    }

    private void DisposeState()
    {
        foreach (IDisposable disposable in state.OfType<IDisposable>())
            disposable.Dispose();
        Array.Clear(state);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
