namespace Nilowise.Content.Pets;

/// <summary>
/// The pets of the game, in the order of the pet list. Their ids are names, since a tile shows the id, and are those of the
/// account's catalogue, so that a pet owned there is owned here.
/// </summary>
internal static class PetRoster
{
    public const string Dog = "dog", Cat = "cat", Rabbit = "rabbit", Bird = "bird";

    public static readonly Pet[] All =
    [
        new("Biscuit", Dog, Dogs.Puppy(Wood.Mix(Orange, 0.4f).Light(0.12f) with { Warm = true }, White.Mix(Cream, 0.5f), Cocoa, Teal), Sfx.Bark, Stars: 15),
        new("Mochi", Rabbit, Bunny.Frame(White.Mix(Cream, 0.3f), White, Blossom, Coral), Sfx.Squeak, Stars: 30, Hops: true),
        new("Pepper", Cat, Cats.Kitten(Road.Light(0.3f), White.Mix(Cream, 0.4f), Lime, Pink), Sfx.Meow, Stars: 45),
        new("Sunny", Bird, Chick.Frame(Sun.Light(0.2f), Cream, Orange, Sky), Sfx.Chirp, Stars: 60, Hops: true),
        new("Snowy", Dog, Dogs.Poodle(White.Mix(Cream, 0.25f), Cream.Mix(Blossom, 0.35f), Grape), Sfx.Yap, Diamonds: 8),
        new("Clover", Cat, Cats.Tabby(Orange.Light(0.15f) with { Warm = true }, Cream, Teal, Blue), Sfx.Purr, Diamonds: 12),
    ];
}
