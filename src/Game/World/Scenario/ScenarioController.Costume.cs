namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    private const string TransformState = "Base Layer.transform";
    private const float FacingTheCamera = 180;
    private const float FloatHeight = 1;
    private const float RiseSeconds = 0.2f;
    private const float HalfTwirlSeconds = 0.7f;
    private const float LandingSeconds = 0.4f;

    /// <summary>The moment in which the clothes change.</summary>
    public Signal OnCostumeWorn { get; } = new();

    /// <summary>Twirls the avatar into a costume, until <see cref="TakeOffCostume"/>. An empty text changes nothing.</summary>
    /// <param name="clothJson">An object that maps slot ids to part ids.</param>
    public Steps ChangeCloth(string clothJson)
    {
        if (ReadCostume(clothJson) is not { Count: > 0 } costume)
            yield break;
        OwnOutfit.SetAside(_playerCustomizeCharacter.CurrentEquipmentJson);
        var model = _playerAnimationController.Animator.SceneObject;
        _playerGameObject.Rotation = Rotations.Yaw(FacingTheCamera);
        model.TweenLocalY(FloatHeight, RiseSeconds, Ease.OutQuad);
        PlayerCharacterControler.Sit(TransformState, _playerGameObject, forcePosition: false);
        yield return Wait.Seconds(HalfTwirlSeconds);

        foreach (var (slot, part) in costume)
            _playerCustomizeCharacter.SetSlot(slot, part);
        Preferences.SetString(VYKConstant.PrefPlayerEquipmentJson, _playerCustomizeCharacter.CurrentEquipmentJson);
        OnCostumeWorn.Invoke();
        yield return Wait.Seconds(HalfTwirlSeconds);

        model.TweenLocalY(0, RiseSeconds, Ease.InQuad);
        yield return Wait.Seconds(LandingSeconds);
    }

    /// <summary>Null for a text that is no costume.</summary>
    private static Dictionary<string, string>? ReadCostume(string clothJson) =>
        clothJson.Length == 0 ? [] : Json.TryRead<Dictionary<string, string>>(clothJson) is { } costume && !costume.ContainsValue(null!) ? costume : null;

    private void TakeOffCostume() => _playerCustomizeCharacter.SetbyJson(OwnOutfit.TakeBack());
}
