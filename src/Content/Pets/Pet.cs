using KORVEN.VYK.Pet;

namespace Nilowise.Content.Pets;

/// <summary>One pet that can be chosen: its shape, its voice, and how it gets about.</summary>
internal sealed record Pet(string Id, string Kind, PetFrame Frame, SoundGroup Voice, int Stars = 0, int Diamonds = 0, bool Hops = false)
{
    public PetAnimationControl Clips() => new()
    {
        idleAnimationIndex = [PetClips.Idle, PetClips.Sniff],
        moveAnimationIndex = [Hops ? PetClips.Hop : PetClips.Trot],
        happyAnimationIndex = [PetClips.Bounce, PetClips.Wiggle],
        sadAnimationIndex = [PetClips.Mope],
        yesAnimationIndex = [PetClips.Nod],
        noAnimationIndex = [PetClips.Shake],
        greetAnimationIndex = [PetClips.Wave],
        eatAnimationIndex = [PetClips.Nibble],
    };
}
