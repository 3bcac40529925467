namespace Nilowise.Engine;

public readonly struct Wait;
