using System.Collections.Concurrent;

namespace Quibblix.Engine;

/// <summary>Synthesises sounds on a thread of its own and keeps the most recently wanted ones, within a budget.</summary>
sealed class SoundCache : IDisposable
{
    readonly object gate = new();
    readonly Dictionary<Sound, short[]> ready = [];
    readonly List<Sound> oldestFirst = [];
    readonly List<Sound> wanted = [];
    readonly int budgetBytes;
    int bytes;
    bool isDisposed;

    public SoundCache(int budgetBytes = 10 << 20)
    {
        this.budgetBytes = budgetBytes;
        new Thread(Work) { Name = "Sound synthesis", IsBackground = true }.Start();
    }

    /// <summary>A line for each recipe that threw, to be logged from the game's thread.</summary>
    public ConcurrentQueue<string> Failures { get; } = new();

    /// <summary>The samples, if they are ready.</summary>
    public short[]? Find(Sound sound)
    {
        lock (gate)
            return ready.GetValueOrDefault(sound);
    }

    /// <summary>Asks for a sound. An urgent one goes ahead of all that are waiting.</summary>
    public void Request(Sound sound, bool isUrgent)
    {
        lock (gate)
        {
            if (oldestFirst.Remove(sound))
                oldestFirst.Add(sound);
            else if (isUrgent || !wanted.Contains(sound))
            {
                wanted.Remove(sound);
                wanted.Insert(isUrgent ? 0 : wanted.Count, sound);
                Monitor.Pulse(gate);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            Monitor.Pulse(gate);
        }
    }

    void Work()
    {
        while (WaitForRequest() is { } sound)
            Store(sound, Synthesise(sound));
    }

    Sound? WaitForRequest()
    {
        lock (gate)
        {
            while (wanted.Count == 0 && !isDisposed)
                Monitor.Wait(gate);
            return isDisposed ? null : wanted[0];
        }
    }

    short[] Synthesise(Sound sound)
    {
        try
        {
            return sound.Synthesise();
        }
        catch (Exception error)
        {
            // Uncaught on this thread, a faulty recipe would end the whole game.
            Failures.Enqueue($"The sound {sound} stays silent: {error}");
            return [0];
        }
    }

    void Store(Sound sound, short[] samples)
    {
        lock (gate)
        {
            wanted.Remove(sound);
            bytes += samples.Length * sizeof(short);
            // A voice holds on to its own samples, so dropping a sound that is playing does no harm.
            while (bytes > budgetBytes && oldestFirst.Count > 0)
            {
                bytes -= ready[oldestFirst[0]].Length * sizeof(short);
                ready.Remove(oldestFirst[0]);
                oldestFirst.RemoveAt(0);
            }

            ready[sound] = samples;
            oldestFirst.Add(sound);
        }
    }
}
