namespace Nilowise.Content.Accounts;

/// <summary>The cloud that keeps the player's things.</summary>
internal static class CloudFriend
{
    public static readonly Sprite Smiling = Glyph.Cloud.Sticker(Sky), Cheering = Smiling, Worried = Smiling, Asleep = Smiling, Guarding = Smiling;
}
