/*
 * Runs an iterator in slices, keeping nested iterators on a stack whose top is the one being
 * stepped. Each Resume steps until something other than an iterator is yielded, which is then
 * awaited, or until the routine ends, is stopped or loses its owner.
 */
using System.Collections;

namespace Frothwick.Engine;

/// <summary>Work that waits across frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly Stack<IEnumerator> calls = new();
    private object? awaited;
    private long lastTick = -1;
    private bool isStopped;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        calls.Push(steps);
    }

    public bool IsRunning => !isStopped && calls.Count > 0 && owner.IsAlive;

    public void Stop() => isStopped = true;

    internal void Resume(long tick)
    {
        // The tick check comes first, so a second call in one tick cannot advance the Wait again.
        // An awaited routine that was stopped also releases this one.
        if (tick == lastTick || (awaited is Wait wait && !wait.Elapse()) || awaited is Routine { IsRunning: true })
        {
            return;
        }

        lastTick = tick;
        while (IsRunning)
        {
            IEnumerator top = calls.Peek();
            if (!top.MoveNext())
            {
                // The caller below goes on in the same tick, without losing a frame.
                calls.Pop();
            }
            else if (top.Current is IEnumerator inner)
            {
                // The inner iterator takes its first step at once, on the next pass of the loop.
                calls.Push(inner);
            }
            else
            {
                // Any value other than a Wait or a Routine, null included, holds only until the
                // next tick.
                awaited = top.Current;
                return;
            }
        }
    }
}
