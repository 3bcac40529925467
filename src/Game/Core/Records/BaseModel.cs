/*
 * Gives the game's records a shared way to become JSON text.
 */
namespace KORVEN.VYK;

public abstract class BaseModel
{
    public string ToJson() => Json.Write(this);
}
