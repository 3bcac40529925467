/*
 * Starts the built game with an empty profile of its own, then clicks and types through xdotool
 * from the language chooser to the town, walks left and asks the game to quit. Nothing is read
 * from the picture: the log, polled by counting a line in it, says when to go on, and the saved
 * preferences say where the walk ended. That place is read only after the process has gone.
 */
using System.Diagnostics;
using System.Text.Json;
using KORVEN.VYK;
using Nilowise.Content;

namespace Nilowise.Tests;

/// <summary>
/// The game as a child meets it: its own process and window, driven by the X server's mouse and keys, watched only through its log
/// and its saved preferences.
/// </summary>
public sealed class RealWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly string _profile = Directory.CreateTempSubdirectory("nilowise-window-").FullName;
    private Process? _game;

    [Fact]
    public void A_child_gets_from_boot_to_walking_in_the_town_with_real_clicks_and_keys()
    {
        _game = StartGame();
        // The search waits for the window to appear; if it finds several, the first is used.
        string window = Xdotool("search", "--sync", "--name", "^Nilowise$").Split('\n')[0];
        WaitForLog("Title Start!", times: 1);
        // A click may come before the chooser can take it, so it is repeated until the line is
        // there a second time.
        UntilLogged("Title Start!", () => Click(window, 815, 400), times: 2);   // English, once the chooser is up

        // A first visit asks for a name, shows the news and offers the day's gift before the story opens.
        Action[] toTheTown =
        [
            () => Click(window, 640, 635),                        // Play
            () => Click(window, 428, 575),                        // the story, before Escape would close the choice again
            () => Click(window, 640, 392),                        // the name field
            () => Xdotool("type", "--delay", "60", "Ploy"),
            () => Click(window, 640, 505),                        // the tick under the name
            () => Key(window, "Escape"),                          // closes the news
            () => Click(window, 640, 585),                        // collects the gift
            () => Click(window, 428, 575),                        // the story, beside playing together
        ];
        var deadline = DateTime.UtcNow + Patience;
        // The steps go round until the log reports the town, so one that came too early gets
        // another turn in the next round.
        for (int step = 0; Occurrences(ScenarioController.TownReadyMessage) == 0; step = (step + 1) % toTheTown.Length)
        {
            Assert.True(DateTime.UtcNow < deadline, $"The town was not reached in time. The log:\n{LogText()}");
            toTheTown[step]();
            Thread.Sleep(1500);
        }

        Thread.Sleep(3000);                                       // the curtain lifts, and the news comes back
        Key(window, "Escape");
        Thread.Sleep(1000);
        // No window is named here: the key goes to the one that Key has just focused.
        Xdotool("keydown", "Left");
        Thread.Sleep(2500);
        Xdotool("keyup", "Left");
        Quit();

        var (x, z) = SavedPlace();
        // Walking left shows in x; a distance over 2 tells it from standing at the start.
        Assert.True(Math.Abs(x - TownPlaces.Start.Position.X) > 2, $"walked from {TownPlaces.Start.Position} to ({x}, {z})");
    }

    /// <summary>
    /// After a failed check the game may still run, so it is killed before its profile is deleted
    /// under it.
    /// </summary>
    public void Dispose()
    {
        if (_game is { HasExited: false })
            _game.Kill(entireProcessTree: true);
        _game?.Dispose();
        Directory.Delete(_profile, recursive: true);
    }

    private Process StartGame()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "This test needs a display: ./test gives it one.");
        string program = Path.Combine(AppContext.BaseDirectory, "..", "..", "Desktop", "release", "Nilowise.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--profile", _profile]) { RedirectStandardError = true, RedirectStandardOutput = true };
        var game = Process.Start(start)!;
        // Reading and dropping the output keeps the pipes from filling, which would block the
        // game.
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    // Positions are on the 1280x720 layout, which the interface scales to whatever size the window took.
    private static void Click(string window, int x, int y)
    {
        var size = Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        // In a window 1920 wide, x 815 lands on 815 * 1920 / 1280 = 1222, the fraction dropped.
        int px = x * size["WIDTH"] / 1280, py = y * size["HEIGHT"] / 720;
        Xdotool("mousemove", "--window", window, px.ToString(), py.ToString());
        Xdotool("click", "1");
        Thread.Sleep(400);
    }

    private static void Key(string window, string key)
    {
        Xdotool("windowfocus", "--sync", window);
        Xdotool("key", key);
    }

    private void Quit()
    {
        // TERM asks the game to close by itself, where Kill would end it with no chance to save.
        using (var terminate = Process.Start("kill", ["-TERM", _game!.Id.ToString()]))
            terminate.WaitForExit();
        Assert.True(_game.WaitForExit(Patience), "the game did not close when asked to");
    }

    private (float X, float Z) SavedPlace()
    {
        // The place is JSON text inside a string of the file, so it is parsed a second time.
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(_profile, "preferences.json")));
        string place = file.RootElement.GetProperty("Values").GetProperty(VYKConstant.PrefPlayerPositionBeforeLeaveWorld).GetString()!;
        using var saved = JsonDocument.Parse(place);
        return (saved.RootElement.GetProperty("x").GetSingle(), saved.RootElement.GetProperty("z").GetSingle());
    }

    private void WaitForLog(string line, int times) => UntilLogged(line, () => Thread.Sleep(250), times);

    /// <summary>
    /// The loop has no pause of its own, so meanwhile must take some time. A game that has stopped
    /// fails at once instead of after the whole wait.
    /// </summary>
    private void UntilLogged(string line, Action meanwhile, int times = 1)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (Occurrences(line) < times)
        {
            Assert.False(_game!.HasExited, $"the game stopped before logging \"{line}\"");
            Assert.True(DateTime.UtcNow < deadline, $"\"{line}\" was not logged in time. The log:\n{LogText()}");
            meanwhile();
        }
    }

    private int Occurrences(string line)
    {
        string text = LogText();
        int count = 0;
        for (int at = text.IndexOf(line, StringComparison.Ordinal); at >= 0; at = text.IndexOf(line, at + 1, StringComparison.Ordinal))
            count++;
        return count;
    }

    /// <summary>
    /// Joins the logs in order of name; before the directory is there, the text is empty.
    /// </summary>
    private string LogText()
    {
        string logs = Path.Combine(_profile, "logs");
        if (!Directory.Exists(logs))
            return "";
        return string.Concat(Directory.EnumerateFiles(logs).Order().Select(log =>
        {
            // The game may have this log open for writing, which the sharing flags must allow.
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd();
        }));
    }

    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool is missing: ./test installs it.");
        // Read before waiting: a tool blocked on a full pipe would not exit.
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {string.Join(' ', arguments)}: {tool.StandardError.ReadToEnd()}");
        return output.Trim();
    }
}
