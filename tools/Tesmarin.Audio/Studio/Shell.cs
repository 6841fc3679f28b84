/*
 * Passes bytes through an external program by way of temporary files, in a fresh folder for each
 * call so that parallel renders cannot overwrite one another.
 */
using System.Diagnostics;

namespace Tesmarin.Audio.Studio;

internal static class Shell
{
    /// <summary>Runs a program that makes one file of another, and returns what it made.</summary>
    public static byte[] Convert(byte[] input, string program, Func<string, string, string[]> arguments)
    {
        var folder = Directory.CreateTempSubdirectory("tesmarin-");
        try
        {
            var (source, result) = (Path.Combine(folder.FullName, "source"), Path.Combine(folder.FullName, "result"));
            File.WriteAllBytes(source, input);
            using var process = Process.Start(program, arguments(source, result));
            process.WaitForExit();
            // The exit code can be read only after the wait, and the result must be loaded before
            // the finally block deletes its folder.
            return process.ExitCode == 0
                ? File.ReadAllBytes(result)
                : throw new InvalidOperationException($"{program} failed with code {process.ExitCode}.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
