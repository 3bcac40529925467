/*
 * Opens addresses and shows notifications by starting a program chosen for the running system.
 * Both go through Start, which turns a program that cannot be run into false. True means only that
 * the start succeeded, as nothing waits for the program or reads its exit code.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Nilowise.Desktop;

/// <summary>The desktop's own opener and notifier. Every text goes to them as an argument, never through a command shell.</summary>
internal sealed class DesktopShell : IShell
{
    public bool Open(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" or "file" })
            return false;
        if (OperatingSystem.IsWindows())
            return Start(new(address.IsFile ? address.LocalPath : address.AbsoluteUri) { UseShellExecute = true });
        return Start(new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]));
    }

    public bool Notify(string title, string body)
    {
        // The script takes the title and body as its arguments, so quotes in them are not read as
        // script, and "--" keeps a leading dash from being read as an option.
        if (OperatingSystem.IsMacOS())
            return Start(new("osascript", ["-e", "on run a", "-e", "display notification (item 2 of a) with title (item 1 of a)", "-e", "end run", "--", title, body]));
        bool hasSessionBus = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 };
        return hasSessionBus && Start(new("notify-send", ["--app-name=Nilowise", "--", title, body]));
    }

    private static bool Start(ProcessStartInfo program)
    {
        try
        {
            // A shell start may answer null when no new process was needed, which still counts as
            // success.
            Process.Start(program)?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"The desktop has no opener or notifier to run (error {exception.NativeErrorCode}).");
            return false;
        }
    }
}
