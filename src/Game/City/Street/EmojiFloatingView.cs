namespace EMOJI_FLOATING;

public enum EMOJI_TYPE
{
    Happy = 0,
    Sad = 1,
}

public sealed record EmojiImage(EMOJI_TYPE emojiType, SceneObject imageObject);

/// <summary>The face over a bin or a person that answers what the child did. Each showing plays the face of <see cref="emojiType"/>.</summary>
public sealed class EmojiFloatingView : Component
{
    public EMOJI_TYPE emojiType;

    internal List<EmojiImage> emojiImageList = [];

    private EmojiImage? currentEmojiImage;

    /// <summary>Shows the face from the start, also when it is already showing.</summary>
    public void Play(EMOJI_TYPE type)
    {
        emojiType = type;
        SceneObject.Hide();
        SceneObject.Show();
    }

    protected override void OnEnable()
    {
        currentEmojiImage?.imageObject.Hide();
        currentEmojiImage = emojiImageList.Find(image => image.emojiType == emojiType);
        currentEmojiImage?.imageObject.Show();
    }
}
