/*
 * Runs an iterator over many frames. Begin takes it to its first yield, and Advance resumes it
 * once the yielded wait, request or job is over. A yielded iterator goes on a stack and runs to
 * its end before the one beneath continues.
 */
using System.Collections;

namespace Vexmoor.Platform;

/// <summary>An iterator that is resumed on the frame thread whenever what it yielded is over.</summary>
internal sealed class ResumableTask(Component owner) : Job(owner)
{
    private readonly Stack<IEnumerator> calls = new();
    private object? awaited;

    public static ResumableTask Begin(Component owner, IEnumerator steps)
    {
        var task = new ResumableTask(owner);
        task.calls.Push(steps);
        Runtime.Guard(task, static begun => begun.Resume());
        return task;
    }

    internal override void Advance(FrameClock clock)
    {
        // Any other yielded value, null included, holds the task only until the next Advance.
        if (awaited is not (Wait { IsOver: false } or WebRequest { IsDone: false } or Job { IsRunning: true }))
            Resume();
    }

    private void Resume()
    {
        bool waiting = false;
        try
        {
            while (!waiting && calls.TryPeek(out IEnumerator? steps))
            {
                if (!steps.MoveNext())
                    calls.Pop();
                else if (steps.Current is IEnumerator inner)
                    calls.Push(inner);
                else
                    (awaited, waiting) = (steps.Current, true);
            }
        }
        finally
        {
            // Still false when the stack is empty or a step threw; both end the job.
            if (!waiting)
                Cancel();
        }
    }
}
