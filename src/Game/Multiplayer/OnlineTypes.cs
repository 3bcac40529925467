namespace KORVEN.VYK;

/// <summary>The names are shown in the error box and the log.</summary>
public enum ConnectionStatus { Disconnected, Connecting, Connected, Failed, EnteringLobby, InLobby, Starting, Started }

/// <summary>The kind of world the child last chose, kept under <see cref="VYKConstant.PrefPartyMode"/>.</summary>
public enum PartyMode { Offline, Private, Public }

public enum PlayMode { CaptureTheFlag, DeathMatch, KingOfTheHill }

/// <summary>Also the runner's scene index of the map.</summary>
public enum MapIndex { Staging, GameOver, Map0, Map1, Map2, Map3, Map4 }

[Flags]
public enum ButtonFlag { FORWARD = 1, BACKWARD = 2, LEFT = 4, RIGHT = 8, RESPAWN = 16 }

/// <summary>What the peer with input authority sends for every tick.</summary>
public struct InputData
{
    public ButtonFlag ButtonFlags;
    public Vector2 Direction;

    public readonly bool GetButton(ButtonFlag flag) => (ButtonFlags & flag) == flag;
}
