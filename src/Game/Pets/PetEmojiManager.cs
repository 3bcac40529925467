/*
 * Shows one random face from the list of the mood asked for, and hides the one before it so that
 * two quick calls do not leave two faces up.
 */
namespace KORVEN.VYK;

/// <summary>The faces that the pet pulls in the close-up. Each plays when shown and hides itself.</summary>
public sealed class PetEmojiManager : Component
{
    internal SceneObject[] happyEmojis = [];
    internal SceneObject[] loveEmojis = [];
    internal SceneObject[] angryEmojis = [];
    internal SceneObject[] sickEmojis = [];
    internal SceneObject[] sadEmojis = [];

    public SceneObject? currentEmoji { get; private set; }

    public void PlayHappyEmoji() => Play(happyEmojis);

    public void PlayLoveEmoji() => Play(loveEmojis);

    public void PlayAngryEmoji() => Play(angryEmojis);

    public void PlaySickEmoji() => Play(sickEmojis);

    public void PlaySadEmoji() => Play(sadEmojis);

    private void Play(SceneObject[] emojis)
    {
        // Comes before the check for an empty list, so a mood without faces still clears the last
        // one.
        currentEmoji?.Hide();
        if (emojis.Length == 0)
            return;
        currentEmoji = emojis[Rand.Range(0, emojis.Length)];
        currentEmoji.Show();
    }
}
