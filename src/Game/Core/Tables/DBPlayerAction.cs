/*
 * Holds the player action rows that StartupDB reads from JSON; GetAction returns the first with
 * the id, or null.
 */
namespace KORVEN.VYK;

public sealed class PlayerActionModel : BaseModel
{
    public string ActionID = null!;
    public string PrefabIconAddressName = null!;
}

public sealed class DBPlayerAction : Singleton<DBPlayerAction>
{
    public List<PlayerActionModel> Actions = [];

    public PlayerActionModel? GetAction(string id) => Actions.Find(action => action.ActionID == id);
}
