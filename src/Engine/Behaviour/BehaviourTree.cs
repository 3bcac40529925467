namespace Nilowise.Engine;

/// <summary>Ticks its root every frame until that ends. Disabling ends the running tasks; enabling starts from the top.</summary>
public sealed class BehaviourTree(BehaviourTask root) : Component
{
    private readonly Dictionary<string, object> _variables = [];
    private bool _isSetUp;

    public BehaviourStatus Status { get; private set; }

    /// <summary>Gives a shared value a name by which code outside the tree can reach it.</summary>
    public BehaviourTree Expose<T>(string name, Shared<T> variable)
    {
        _variables[name] = variable;
        return this;
    }

    public T? GetVariable<T>(string name) => Variable<T>(name) is { } variable ? variable.Value : default;

    public void SetVariable<T>(string name, T value) => Variable<T>(name)?.Value = value;

    protected override void OnEnable() => Status = BehaviourStatus.Running;

    protected override void OnFrame()
    {
        if (!_isSetUp)
        {
            _isSetUp = true;
            root.SetUp(this);
        }
        if (Status == BehaviourStatus.Running)
            Status = root.Tick();
    }

    protected override void OnDisable() => root.End();

    private Shared<T>? Variable<T>(string name)
    {
        var variable = _variables.GetValueOrDefault(name) as Shared<T>;
        if (variable is null)
            Log.Missing("shared variable", name);
        return variable;
    }
}
