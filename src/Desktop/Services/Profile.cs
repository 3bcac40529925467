using Serilog;
using Serilog.Events;
using Log = Nilowise.Engine.Log;

namespace Nilowise.Desktop;

/// <summary>One player's folder: the saved game, the log, and a lock that keeps a second copy of the game out.</summary>
internal sealed class Profile : IDisposable
{
    private const int LogFilesKept = 7;
    private const int LargestLogFile = 5_000_000;

    // What Linux, macOS and Windows answer for a file that another process holds.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? _lock;

    /// <exception cref="CannotStartException">The game is already running on this profile.</exception>
    public Profile(string? folder)
    {
        Folder = Path.GetFullPath(folder ?? DefaultFolder);
        _lock = TakeLock(Folder);
        Logger = new LoggerConfiguration()
            .WriteTo.File(Path.Combine(LogFolder, "game-.log"), rollingInterval: RollingInterval.Day, retainedFileCountLimit: LogFilesKept,
                fileSizeLimitBytes: LargestLogFile, rollOnFileSizeLimit: true, formatProvider: System.Globalization.CultureInfo.InvariantCulture)
            .CreateLogger();
        Log.Written += Write;
        Preferences.Open(Path.Combine(Folder, "preferences.json"));
        Platform.CacheFolder = Path.Combine(Folder, "cache");
    }

    public string Folder { get; }

    public string LogFolder => Path.Combine(Folder, "logs");

    public Serilog.Core.Logger Logger { get; }

    private static string DefaultFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Nilowise");

    public void Dispose()
    {
        Preferences.Close();
        Log.Written -= Write;
        Logger.Dispose();
        _lock?.Dispose();
    }

    private static FileStream? TakeLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            throw new CannotStartException($"Nilowise is already running with the profile {folder}: close it first, or choose another with --profile.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Nothing can be saved here, so there is nothing to guard; the game tells the player when its first save fails.
            return null;
        }
    }

    private void Write(LogLevel level, string message) => Logger.Write(level switch
    {
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    }, "{Message:l}", message);
}
