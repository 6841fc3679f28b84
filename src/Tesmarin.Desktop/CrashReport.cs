/*
 * Turns the exception that ended the game into a text file, a line on standard error and a message
 * box, so that a failed write still leaves the player with the details.
 */
using System.Globalization;

namespace Tesmarin.Desktop;

/// <summary>Writes an unexpected exception to the data folder and tells the player where.</summary>
internal static unsafe class CrashReport
{
    public static void Make(Exception error, string folder)
    {
        // Names are told apart only to the second, so a later report within the same second
        // replaces the earlier one.
        var name = string.Create(CultureInfo.InvariantCulture, $"crash-{DateTime.Now:yyyy-MM-dd-HHmmss}.txt");
        var (file, version) = (Path.Combine(folder, name), typeof(CrashReport).Assembly.GetName().Version);
        string message;
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(file, $"Tesmarin {version} on {Environment.OSVersion}\n\n{error}\n");
            message = $"Tesmarin has stopped because of an error. The details are in {file}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // With no file to point to, the message carries the whole exception instead.
            message = $"Tesmarin has stopped because of an error, which could not be written to {file}:\n{error}";
        }

        Console.Error.WriteLine(message);
        // The box has no parent, because Play has already disposed of its window by the time the
        // exception is caught.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, message, null);
    }
}
