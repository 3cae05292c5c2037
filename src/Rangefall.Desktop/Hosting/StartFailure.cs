namespace Rangefall.Desktop.Hosting;

/// <summary>Tells whoever started the program, in one sentence, why it does not run.</summary>
internal static class StartFailure
{
    private const int ExitCode = 1;

    /// <summary>Writes the sentence, and gives the code that the process is to end with.</summary>
    public static int Report(string reason)
    {
        Console.Error.WriteLine($"Rangefall cannot start: {reason.ReplaceLineEndings(" ")}");
        return ExitCode;
    }
}
