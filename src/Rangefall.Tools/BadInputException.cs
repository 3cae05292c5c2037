namespace Rangefall.Tools;

/// <summary>The command line or a settings file asks for what cannot be done. The message is for its author.</summary>
public sealed class BadInputException(string message) : Exception(message);
