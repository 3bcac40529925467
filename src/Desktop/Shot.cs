/*
 * Reads command-line arguments into a record of settings, then runs the named scene and writes its
 * frames into one PNG. Parse builds the record; Take opens a window and a throwaway backend, runs
 * the scene, and leaves the pictures to SaveStrip. The scene is advanced by explicit GameLoop
 * calls, so their order and number decide which moment each picture shows.
 */
using System.Diagnostics;
using System.Globalization;
using KORVEN.VYK;

namespace Nilowise.Desktop;

/// <summary>Runs a scene on a stepped clock and saves pictures of it: see tools/shot.</summary>
internal sealed record Shot(string Scene, string Output)
{
    public const string Usage = """
        Usage: tools/shot SCENE OUT.png [options]
          --seconds S   let the scene run this long first (0.5)
          --frames N    save N frames as one strip, left to right and then down
          --every S     the time between them (0.2)
          --size WxH    of each frame (1280x720; 640x360 in a strip)
          --lang EN|TH
          --light       show the light quality, and print what a frame of it costs
        """;

    private const int StripColumns = 3;
    private const int TimedFrames = 120;

    public float Seconds { get; init; } = 0.5f;

    public int Frames { get; init; } = 1;

    public float Every { get; init; } = 0.2f;

    public (int Width, int Height)? Size { get; init; }

    public string Language { get; init; } = "EN";

    public Quality Quality { get; init; } = Quality.Full;

    public static Shot Parse(string[] arguments)
    {
        var shot = arguments is [var scene, var output, ..] ? new Shot(scene, output) : throw new FormatException("Name a scene and a file.");
        var words = new Queue<string>(arguments[2..]);
        // Each option replaces the record with a changed copy, so a repeated option takes its last
        // value. A guard that does not match falls through to the last arm: "--size 800" does not
        // split in two and is reported as a bad value.
        while (words.TryDequeue(out string? word))
        {
            shot = word switch
            {
                "--seconds" => shot with { Seconds = Number(Options.ValueOf(word, words)) },
                "--frames" => shot with { Frames = Math.Max(1, (int)Number(Options.ValueOf(word, words))) },
                "--every" => shot with { Every = Number(Options.ValueOf(word, words)) },
                "--size" when Options.ValueOf(word, words).Split('x') is [var width, var height] =>
                    shot with { Size = ((int)Number(width), (int)Number(height)) },
                "--lang" when Options.ValueOf(word, words) is ("EN" or "TH") and var language => shot with { Language = language },
                "--light" => shot with { Quality = Quality.Light },
                _ => throw new FormatException($"The option '{word}' is unknown or has a bad value."),
            };
        }
        return shot;
    }

    /// <summary>Answers the exit code, which is 1 when the scene logged a fault.</summary>
    public int Take()
    {
        bool hasFault = false;
        // Attached before the window opens, so a fault logged during startup also counts towards
        // the exit code.
        Log.Written += (level, message) =>
        {
            hasFault |= level == LogLevel.Fault;
            if (level != LogLevel.Info)
                Console.Error.WriteLine($"{level}: {message}");
        };
        using var window = GameWindow.Open(Size ?? (Frames > 1 ? (640, 360) : (1280, 720)), Quality);
        Preferences.SetString(VYKConstant.PrefLanguage, Language);
        using var backend = GameBackend.ThrowAway();
        Launch.Begin(new() { IsDeveloper = true, Scene = Scene });
        DBLocalizeText.Instance.Language = Language;
        GameLoop.Step();
        GameLoop.Run(Seconds);
        // The timed steps come on top of Seconds, so a picture in light quality shows a later
        // moment than one in full quality.
        if (Quality == Quality.Light)
            PrintCost(window);
        SaveStrip(window);
        Console.WriteLine($"{Output}: {window.Triangles} triangles in view");
        return hasFault ? 1 : 0;
    }

    /// <summary>
    /// The invariant culture reads "0.5" the same way whatever the machine's decimal sign.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static void PrintCost(GameWindow window)
    {
        var milliseconds = new double[TimedFrames];
        for (int i = 0; i < TimedFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            GameLoop.Step();
            window.Draw();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        // Sorting turns ranks into indexes: of 120 times, the median is read at 60 and the 95th
        // percentile at 114.
        Array.Sort(milliseconds);
        Console.WriteLine($"frame ms: fastest {milliseconds[0]:F1}, median {milliseconds[TimedFrames / 2]:F1}, p95 {milliseconds[TimedFrames * 95 / 100]:F1}");
    }

    private void SaveStrip(GameWindow window)
    {
        // Four frames make a square of two by two; other counts fill up to three columns. The row
        // count rounds up, so five frames give (5 + 2) / 3 = 2 rows, and the unused cell keeps its
        // zero bytes.
        int columns = Frames == 4 ? 2 : Math.Min(Frames, StripColumns);
        var (width, height) = (columns * Screen.Width, (Frames + columns - 1) / columns * Screen.Height);
        var strip = new byte[4 * width * height];
        for (int frame = 0; frame < Frames; frame++)
        {
            // The first picture is taken without a further run, so frame n comes n times Every
            // after it.
            GameLoop.Run(frame == 0 ? 0 : Every);
            var pixels = window.Capture(Quality);
            // The index of the frame's top left pixel in the strip. With frames of 640x360 in
            // three columns, frame 4 sits in row 1, column 1: 360 * 1920 + 640 = 691840. Rows are
            // copied one by one because the strip is wider than a frame.
            int corner = frame / columns * Screen.Height * width + frame % columns * Screen.Width;
            for (int row = 0; row < Screen.Height; row++)
                pixels.AsSpan(4 * row * Screen.Width, 4 * Screen.Width).CopyTo(strip.AsSpan(4 * (corner + row * width)));
        }
        ScreenCapture.SavePng(Output, strip, width, height);
    }
}
