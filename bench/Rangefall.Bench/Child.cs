using System.Diagnostics;

namespace Rangefall.Bench;

/// <summary>
/// Runs one of this program's commands in a new process, which has compiled, made and kept nothing yet.
/// </summary>
internal static class Child
{
    public static Process Start(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Child).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        })!;

    /// <summary>Passes on what the command prints, and answers its exit code.</summary>
    public static int Run(params string[] arguments)
    {
        using var child = Start(arguments);
        while (child.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
        }

        child.WaitForExit();
        return child.ExitCode;
    }
}
