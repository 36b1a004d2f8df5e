namespace Lexmoor.Engine;

// Commits written on a thread of their own, so that the frame that commits does not wait for the disk.
public sealed partial class FileStore
{
    Thread? writer;

    /// <summary>A commit waits for the writer.</summary>
    bool requested;

    /// <summary>The writer is writing a change.</summary>
    bool writing;

    bool stopping;

    /// <summary>
    /// From now on, <see cref="Commit"/> hands its change to a thread of its own and returns at once. The thread writes one
    /// change at a time, each whole, in the order in which they were committed; one that finds the last still waiting writes the
    /// two as one, which leaves the files as the later would have.
    /// </summary>
    public void StartWriter()
    {
        lock (waiting)
        {
            if (writer is not null)
                return;
            stopping = false;
            writer = new Thread(WriteInTurn) { IsBackground = true, Name = "Saving" };
            writer.Start();
        }
    }

    /// <summary>Returns once every change committed so far is on the disk, or has been refused by it.</summary>
    public void WaitUntilWritten()
    {
        lock (waiting)
        {
            while (requested || writing)
                Monitor.Wait(waiting);
        }
    }

    /// <summary>Writes what has been committed, and from then on writes each commit in place again.</summary>
    public void StopWriter()
    {
        Thread? stopped;
        lock (waiting)
        {
            (stopped, writer) = (writer, null);
            stopping = true;
            Monitor.PulseAll(waiting);
        }
        stopped?.Join();
    }

    void WriteInTurn()
    {
        while (true)
        {
            lock (waiting)
            {
                while (!requested && !stopping)
                    Monitor.Wait(waiting);
                if (!requested)
                    return;
                (requested, writing) = (false, true);
            }

            try
            {
                lock (gate)
                    WritePending();
            }
            catch (Exception e)
            {
                // A fault of ours must not end the game from this thread. The change waits, and the next commit tries again.
                Log.Error("A save failed.", e);
                lock (waiting)
                {
                    hasFailed = true;
                    failing.UnionWith(pending.Keys);
                }
            }
            finally
            {
                lock (waiting)
                {
                    writing = false;
                    Monitor.PulseAll(waiting);
                }
            }
        }
    }
}
