namespace Nilowise.Content.ChefKitchen;

/// <summary>Ticks off on the menu board the steps of the dish that the child has really done, and lights up the one to do next.</summary>
internal sealed class RecipeCard : Component
{
    private const float DoneAlpha = 0.45f;

    internal Mission_Chef _kitchen = null!;
    internal UIDisplayMenu _board = null!;

    /// <summary>By dish, the pictures of its steps, each with its place in the dish's stations.</summary>
    internal Dictionary<string, List<Step>> _pages = [];

    [Transient] private (string Menu, int Done) _shown = ("", -1);

    protected override void OnLateFrame()
    {
        var now = (_board.MenuID, _kitchen.StepsDone);
        if (now == _shown)
            return;
        _shown = now;
        if (!_pages.TryGetValue(now.MenuID, out var steps))
            return;
        foreach (var step in steps)
        {
            bool isDone = step.Index < now.StepsDone;
            step.Tick.SetActive(isDone);
            step.Glow.SetActive(step.Index == now.StepsDone);
            step.Picture.Alpha = isDone ? DoneAlpha : 1;
        }
    }

    internal sealed record Step(int Index, Image Picture, SceneObject Tick, SceneObject Glow);
}
