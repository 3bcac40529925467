using System.Net;

namespace Nilowise.Server;

/// <summary>The defaults are those of the relay inside the game: loopback, on a free port.</summary>
public sealed record RelayOptions
{
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes a free one.</summary>
    public int Port { get; init; }

    public int TickRate { get; init; } = 30;

    public int MaxPeers { get; init; } = 2000;

    /// <summary>The most worlds a lobby's list shows, those with room first: a longer list would not fit one message.</summary>
    public int MaxListedRooms { get; init; } = 50;

    /// <summary>Messages a second a peer may send on average, and in one burst.</summary>
    public int MessagesPerSecond { get; init; } = 200;

    public int MessageBurst { get; init; } = 400;

    /// <summary>Wrong world codes from one address in <see cref="GuessPeriod"/>.</summary>
    public int WrongCodes { get; init; } = 20;

    public TimeSpan GuessPeriod { get; init; } = TimeSpan.FromMinutes(10);

    public TimeSpan DisconnectTimeout { get; init; } = TimeSpan.FromSeconds(5);

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
