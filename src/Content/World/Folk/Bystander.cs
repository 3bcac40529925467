namespace Nilowise.Content;

/// <summary>Turns a person's head to the avatar as it comes by, and spares the work of posing them while they are out of the picture.</summary>
internal sealed class Bystander : Component
{
    private const float NoticingDistance = 4.5f;

    /// <summary>A share of the picture, wide enough for a shadow that falls into it.</summary>
    private const float Margin = 0.3f;

    private Animator _animator = null!;
    private HeadLookAt _look = null!;
    private bool _isPosed;

    protected override void OnStart()
    {
        var driver = Require<VYKCharacterAnimationController>();
        driver.IsOverrideLookat = true;
        (_animator, _look) = (driver.Animator, driver.LookAtAnimator!);
        (_look.TargetOffset, _look.MaxDistance) = (Vector3.UnitY * Rig.NeckHeight * 1.4f, NoticingDistance);
    }

    protected override void OnFrame()
    {
        bool isSeen = Camera.Main?.WorldToViewportPoint(Position + Vector3.UnitY) is { X: > -Margin and < 1 + Margin, Y: > -Margin and < 1 + Margin };
        // The first frame poses everyone: a camera that comes in late in a frame may show someone not seen here yet.
        _animator.Enabled = _look.Enabled = isSeen || !_isPosed;
        _isPosed = true;
        if (isSeen && !_look.Target.Exists())
            _look.Target = Scenes.Find<ScenarioController>()?.PlayerCharacterControler?.SelfTransform;
    }
}
