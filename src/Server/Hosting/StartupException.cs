namespace Nilowise.Server;

/// <summary>Something that whoever runs the server must put right; the message says what.</summary>
public sealed class StartupException(string message) : Exception(message);
