/*
 * Runs behaviour trees whose chores log set-up, start and end to a shared list, so each test
 * checks the order of the entries. A chore runs for two ticks and gives its result on the third.
 * The frame helpers drive the tree between checks.
 */
namespace Nilowise.Tests;

public class BehaviourTreeTests : EngineTest
{
    private readonly List<string> _steps = [];

    [Fact]
    public void A_failure_ends_a_sequence_and_a_selector_goes_on()
    {
        var tree = Place(new BehaviourTree(Behave.Selector(
            Behave.Sequence(new Chore("a", _steps, BehaviourStatus.Failure), new Chore("b", _steps)),
            new Chore("c", _steps))));
        Frames(20);
        // Set-up reaches b although b never starts: a fails on its third tick, which ends the
        // sequence, and the selector goes on to c.
        Assert.Equal(["set a", "set b", "set c", "start a", "end a", "start c", "end c"], _steps);
        Assert.Equal(BehaviourStatus.Success, tree.Status);
    }

    [Fact]
    public void A_restart_ends_the_running_task_and_reads_the_variables_anew()
    {
        Shared<bool> isIntro = false;
        var root = Behave.Selector(Behave.Sequence(Behave.If(() => isIntro.Value), new Chore("bow", _steps)), new Chore("run", _steps));
        var tree = Place(new BehaviourTree(Behave.Forever(root)).Expose("IsIntro", isIntro));
        Frames();
        _steps.Clear();

        tree.SetVariable("IsIntro", true);
        tree.Enabled = false;
        tree.Enabled = true;
        Frames();
        // Enabling starts again at the root, where the condition now holds. No "set" entry
        // appears, so set-up is not repeated.
        Assert.Equal(["end run", "start bow"], _steps);
    }

    private sealed class Chore(string name, List<string> steps, BehaviourStatus result = BehaviourStatus.Success) : ActionTask
    {
        private int _ticks;

        protected override void OnSetUp() => steps.Add($"set {name}");

        protected override void OnStart() => steps.Add($"start {name}");

        protected override BehaviourStatus OnTick() => ++_ticks % 3 == 0 ? result : BehaviourStatus.Running;

        protected override void OnEnd() => steps.Add($"end {name}");
    }
}
