using System.Runtime.InteropServices;

namespace Nilowise.Desktop;

/// <summary>Lets Ctrl+C and a polite kill close the game as its window would, saving first. A second signal ends it at once.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
        Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM], signal => PosixSignalRegistration.Create(signal, RequestQuit));

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private static void RequestQuit(PosixSignalContext context)
    {
        context.Cancel = !Platform.IsQuitRequested;
        Platform.IsQuitRequested = true;
    }
}
