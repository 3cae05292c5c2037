namespace Rangefall.Engine.Storage;

/// <summary>A file was not read because it is longer than its reader would take.</summary>
public sealed class FileTooLongException(string name, long length, long mostBytes)
    : IOException($"{name} holds {length} bytes, and no more than {mostBytes} are read.");
