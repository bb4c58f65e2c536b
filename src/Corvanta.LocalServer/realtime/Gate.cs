namespace Corvanta.LocalServer;

/// <summary>Lets one message or timer at a time into the lobby and the battle rooms, so that neither needs locks of its own.</summary>
internal sealed class Gate(ServerOptions options) : IDisposable
{
    private readonly Lock inside = new();
    private bool isClosed;

    /// <summary>Runs the work alone. False when it failed, which is reported and ends nothing else.</summary>
    public bool Run(Action work)
    {
        lock (inside)
        {
            try
            {
                if (!isClosed)
                {
                    work();
                }

                return true;
            }
            catch (Exception fault)
            {
                options.ReportFault($"The lobby or game server failed: {DataFolder.Told(options.DataFolder, fault)}");
                return false;
            }
        }
    }

    public DateTimeOffset Now => options.Time.GetUtcNow();

    /// <summary>Runs the work later, unless the result is disposed first. The caller is inside the gate.</summary>
    public IDisposable After(TimeSpan delay, Action work) => new Appointment(this, options.Time, delay, work);

    /// <summary>Lets nothing more in: a server that stops must not book its closing connections as players walking out.</summary>
    public void Dispose()
    {
        lock (inside)
        {
            isClosed = true;
        }
    }

    private sealed class Appointment : IDisposable
    {
        private readonly ITimer timer;
        private Action? work;

        public Appointment(Gate gate, TimeProvider time, TimeSpan delay, Action work)
        {
            this.work = work;

            // A timer that has fired may still be waiting at the gate when it is cancelled, so the work is looked up inside.
            timer = time.CreateTimer(_ => gate.Run(() => this.work?.Invoke()), null, delay, Timeout.InfiniteTimeSpan);
        }

        public void Dispose()
        {
            work = null;
            timer.Dispose();
        }
    }
}
