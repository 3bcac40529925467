/*
 * Names an ice cream's phases; in play, Standby comes before Falling.
 */
namespace KORVEN.VYK;

public enum FallingIcecreamState { InActive, Falling, Landed, Standby }
