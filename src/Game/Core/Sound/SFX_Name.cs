/*
 * SFXManager looks up its clips by these keys, whose explicit numbers survive reordering.
 */
namespace KORVEN.VYK;

public enum SFX_Name
{
    Click = 0,
    Correct = 1,
    Fail = 2,
    Cancel = 3,
    PickUp = 4,
    Drop = 5,
    Put = 6,
}
