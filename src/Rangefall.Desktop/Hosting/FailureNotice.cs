namespace Rangefall.Desktop.Hosting;

/// <summary>Tells whoever started the program, in one sentence, why it does not run.</summary>
/// <remarks>Each method gives the code that the process is to end with.</remarks>
internal static class FailureNotice
{
    private const int ExitCode = 1;

    public static int CannotStart(string reason) => Report($"Rangefall cannot start: {reason}");

    public static int HadToStop(string reason) => Report($"Rangefall had to stop: {reason}");

    /// <summary>Passes on what the game had to tell the player as it ended, which is bad news.</summary>
    public static int Parting(string sentence) => Report(sentence);

    private static int Report(string sentence)
    {
        Console.Error.WriteLine(sentence.ReplaceLineEndings(" "));
        return ExitCode;
    }
}
