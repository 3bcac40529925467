namespace KORVEN.VYK;

/// <summary>Saves a picture of the screen and shows it in the desktop's own viewer, from where it can be kept or sent.</summary>
public class NativeShareManager : Component
{
    public const string FileName = "screenshot.png";

    private bool _appProcessing;

    /// <summary>Tells whether the picture was saved.</summary>
    public Signal<bool> OnCaptured { get; } = new();

    /// <summary>The viewer has been asked to show the picture.</summary>
    public Signal OnShared { get; } = new();

    /// <summary>Answers the path of the picture, which replaces the one before.</summary>
    public static string TakeScreenshot()
    {
        Log.Info("NativeShareManager -> TakeScreenshot");
        string path = Path.GetFullPath(Path.Combine(Platform.CacheFolder, FileName));
        ScreenCapture.SavePng(path);
        return path;
    }

    public void Share()
    {
        if (_appProcessing)
            return;
        Log.Info("NativeShareManager -> Share");
        try
        {
            StartRoutine(NativeSharing(TakeScreenshot()));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture was not saved: {failure.Message}");
            OnCaptured.Invoke(false);
        }
    }

    public Steps NativeSharing(string filepath)
    {
        Log.Info($"NativeShareManager -> NativeSharing Start : {filepath}");
        _appProcessing = true;
        OnCaptured.Invoke(true);
        Platform.Shell.Open(new Uri(filepath));
        yield return Wait.Frame;
        Log.Info("NativeShareManager -> NativeSharing End");
        OnShared.Invoke();
        _appProcessing = false;
    }

    protected override void OnDisable() => _appProcessing = false;
}

/// <summary>Shares from the button beside it, and says how far it has got.</summary>
public sealed class NativeShare : NativeShareManager
{
    internal Label? infoText;

    protected override void OnStart()
    {
        infoText?.Text = "Try pressing the button on your device to start the native sharing";
        OnShared.AddListener(() => infoText?.Text = "Screenshot shared!");
        Require<Button>().Clicked.AddListener(() =>
        {
            infoText?.Text = "Button pressed.";
            Share();
        });
    }
}
