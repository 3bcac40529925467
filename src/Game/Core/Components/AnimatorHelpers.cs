/*
 * Small components that drive an animator, an object or a material. In AvatarSwapper, Next, Prev
 * and OnStart all go through SetAvatar, which keeps the index, the visible body and the animator's
 * avatar in step. The others work alone and are called from outside or run each frame.
 */
namespace KORVEN.VYK;

public sealed class AnimatorSpeedController : Component
{
    internal Animator _animator = null!;

    public void SetSpeed(float speed) => _animator.Speed = speed;
}

/// <summary>Shows one of several bodies, and gives the animator its skeleton.</summary>
public sealed class AvatarSwapper : Component
{
    internal Animator _animator = null!;
    internal List<(SceneObject Body, AnimatorAvatar Avatar)> _avatarsMapper = [];
    internal int _avatarIndex;

    public void SetAvatar(int index)
    {
        _avatarIndex = index;
        // An index that matches no entry, such as -1, hides all the bodies.
        for (int i = 0; i < _avatarsMapper.Count; i++)
            _avatarsMapper[i].Body.Active = i == index;
        if (KvUtilRand.IsSaveIndex(_avatarsMapper, index))
            _animator.Avatar = _avatarsMapper[index].Avatar;
    }

    /// <summary>
    /// Wraps at the end: with three bodies, index 2 gives 3 % 3 = 0. The list must not be empty.
    /// </summary>
    public void Next() => SetAvatar((_avatarIndex + 1) % _avatarsMapper.Count);

    /// <summary>
    /// Index 0 counts as the list's length, so with three bodies 0 goes to 2, and 2 goes to 1.
    /// </summary>
    public void Prev() => SetAvatar((_avatarIndex > 0 ? _avatarIndex : _avatarsMapper.Count) - 1);

    protected override void OnStart() => SetAvatar(_avatarIndex);
}

public sealed class ForAnimationEvent : Component
{
    public void Active() => SceneObject.Show();

    public void Deactive() => SceneObject.Hide();
}

/// <summary>Scrolls the texture of the renderer beside it sideways.</summary>
public sealed class AnimatedUVs : Component
{
    internal float scrollSpeed = 0.5f;

    private Renderer rend = null!;

    protected override void OnStart() => rend = Require<Renderer>();

    protected override void OnFrame() => rend.Material.TextureOffset = new(Time.Now * scrollSpeed, 0);
}
