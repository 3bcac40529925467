using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using KORVEN.VYK;
using Nilowise.Content;
using Nilowise.Online;
using Nilowise.Protocol;

namespace Nilowise.Desktop;

/// <summary>
/// Compiles the game's own code on a quiet thread while the title is up. A method is otherwise compiled on its first call,
/// and the town calls hundreds for the first time in the one frame its districts arrive, which stalled it for a fifth of a second.
/// </summary>
internal static class Warmup
{
    // The engine and its physics first, as the districts' first frame leans on them most: the first touch of the courts' balls
    // alone compiled the contact code for up to a tenth of a second. The embedded server is left out: it runs on threads of
    // its own, where a first call stalls no frame.
    private static readonly Assembly[] Assemblies =
    [
        typeof(GameLoop).Assembly, typeof(Jitter2.World).Assembly, typeof(Main).Assembly, typeof(GameContent).Assembly,
        typeof(SessionInfo).Assembly, typeof(BackendJson).Assembly, typeof(Warmup).Assembly,
    ];

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static int started;

    /// <summary>Starts once the title has loaded: from boot it would compete with the first pictures.</summary>
    public static void StartOnTitle()
    {
        Scenes.SceneLoaded -= OnSceneLoaded;
        Scenes.SceneLoaded += OnSceneLoaded;
    }

    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 0)
            new Thread(Run) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Warm-up" }.Start();
    }

    private static void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != VYKTitleController.SceneName)
            return;
        Scenes.SceneLoaded -= OnSceneLoaded;
        Start();
    }

    private static void Run()
    {
        long start = Stopwatch.GetTimestamp();
        int prepared = 0;
        foreach (var assembly in Assemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (type.ContainsGenericParameters)
                    continue;
                foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                    prepared += TryPrepare(method) ? 1 : 0;
            }
        }
        Log.Info($"Compiled {prepared} methods ahead in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} ms.");
    }

    private static bool TryPrepare(MethodBase method)
    {
        // Delegates' own methods and native calls have no code of ours to compile.
        if (method.IsAbstract || method.ContainsGenericParameters || (method.Attributes & MethodAttributes.PinvokeImpl) != 0 ||
            (method.MethodImplementationFlags & (MethodImplAttributes.Runtime | MethodImplAttributes.InternalCall)) != 0)
            return false;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception)
        {
            // A method that cannot be compiled ahead is compiled on its first call, as it would have been anyway.
            return false;
        }
    }
}
