namespace KORVEN.VYK;

/// <summary>Shows a morale. Its owner binds the model, calls <see cref="InitValue"/> for each round and <see cref="StartUpdate"/> as play begins.</summary>
public interface IMoraleBar : IComponent
{
    SceneObject SelfGameObject { get; }

    MoraleBarModel Model { get; set; }

    FloatEvent OnPercentChange { get; }

    /// <summary>Adds the drift of the whole seconds that have passed. The bar calls it itself.</summary>
    void UpdateDps();

    /// <summary>Also drops the listeners of <see cref="OnPercentChange"/>.</summary>
    void InitValue();

    void StartUpdate();
}
