using System.Runtime.InteropServices;
using Dynasty.Engine.Platform;

namespace Dynasty.Desktop;

/// <summary>
/// The desktop session ending (SIGTERM at logout or shutdown) would end the process at once, with what was
/// done since the last save lost: the first signal is held back and becomes the window's own close; a
/// second one ends the process as usual, should the close not come. SIGHUP is left alone: a game started
/// with nohup is meant to outlive its terminal.
/// </summary>
public sealed class SessionEnd : IDisposable
{
    private readonly Action close;
    private PosixSignalRegistration? registration;
    private int asked;

    private SessionEnd(Action close) => this.close = close;

    public static SessionEnd Listen(Action close)
    {
        var end = new SessionEnd(close);
        try
        {
            end.registration = PosixSignalRegistration.Create(PosixSignal.SIGTERM, end.Handle);
        }
        catch (PlatformNotSupportedException)
        {
            DebugLog.Log("quit: SIGTERM cannot be caught here");
        }
        return end;
    }

    private void Handle(PosixSignalContext context)
    {
        if (Interlocked.Exchange(ref asked, 1) == 1) return;
        context.Cancel = true;
        DebugLog.Log($"quit: {context.Signal}, closing as the window does");
        close();
    }

    public void Dispose() => registration?.Dispose();
}
