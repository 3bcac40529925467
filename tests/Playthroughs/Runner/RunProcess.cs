using System.Diagnostics;

namespace Nilowise.Playthroughs;

/// <summary>The process that plays one run. A run may ask to be killed, as when its computer is switched off; then that passes it.</summary>
internal sealed class RunProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly int _index;
    private bool _isKilled;

    private RunProcess(Assignment assignment)
    {
        _index = assignment.RunIndex!.Value;
        var start = new ProcessStartInfo("dotnet", [typeof(RunProcess).Assembly.Location, .. assignment.ToArguments()]) { RedirectStandardOutput = true };
        _process = Process.Start(start)!;
        _output = _process.StandardOutput.ReadToEndAsync();
    }

    public bool HasEnded => _process.HasExited;

    public static RunProcess Start(Assignment assignment) => new(assignment);

    /// <summary>Answers whether the run ended within the time.</summary>
    public bool Ends(TimeSpan within) => _process.WaitForExit(within);

    public void Kill()
    {
        _isKilled = true;
        _process.Kill(entireProcessTree: true);
    }

    /// <summary>Waits for the end; a run that outlives <paramref name="patience"/> is killed and fails.</summary>
    public (bool HasPassed, string Output) Result(TimeSpan patience)
    {
        if (!_process.WaitForExit(patience))
        {
            _process.Kill(entireProcessTree: true);
            return (false, $"{Output()}Run {_index + 1} hung.\n");
        }
        if (_isKilled)
            return (true, $"{Output()}Run {_index + 1} was killed, as it asked.\n");
        return (_process.ExitCode == 0, Output());
    }

    public void Dispose() => _process.Dispose();

    private string Output() => _output.Wait(TimeSpan.FromSeconds(10)) ? _output.Result : "";
}
