namespace Rangefall.Data;

/// <summary>A built-in table or configuration is missing or malformed. The message says where to look.</summary>
public sealed class BadContentException : Exception
{
    public BadContentException(string file, string problem)
        : base($"{file}: {problem}")
    {
    }

    public BadContentException(string file, int line, string column, string problem)
        : base($"{file}, line {line}, column {column}: {problem}")
    {
    }

    public static BadContentException Missing(string file) => new(file, "the file is missing");
}
