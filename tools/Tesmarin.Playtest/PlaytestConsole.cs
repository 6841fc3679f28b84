/*
 * Turns a line of text into calls on the driver and reports the outcome as JSON. Answer splits the
 * line and hands Run an object already marked ok; Run picks a case by the command word and the
 * shape of its arguments, adding fields only where there is something to report. Failures of the
 * caught kinds become an answer with ok false, while others pass to the caller. Nothing is
 * remembered here between lines; that is left to the driver.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tesmarin.Playtest;

/// <summary>Answers one line of command with one line of JSON.</summary>
public sealed class PlaytestConsole(Driver driver)
{
    private const float LongestWait = 24 * 60 * 60;

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string Answer(string line)
    {
        var answer = new JsonObject { ["ok"] = true };
        try
        {
            // Splits only once, so a name or path keeps its inner spaces: "tap New Game" gives
            // "tap" and "New Game".
            var words = line.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            Run(words.ElementAtOrDefault(0) ?? "", words.ElementAtOrDefault(1) ?? "", answer);
        }
        catch (Exception error)
            when (error is FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Starts afresh so that fields set before the failure, such as the screen, are
            // dropped.
            answer = new() { ["ok"] = false, ["error"] = error.Message };
        }

        return answer.ToJsonString(Readable);
    }

    private void Run(string command, string rest, JsonObject answer)
    {
        if (driver.Game.Stage.HasQuit)
            throw new InvalidOperationException("The game has quit.");

        switch (command, Numbers(rest))
        {
            case ("wait", [>= 0 and <= LongestWait and var seconds]):
                driver.Wait(seconds);
                break;
            case ("controls", []):
                answer["controls"] = new JsonArray([.. driver.Controls.Select(Describe)]);
                break;
            // Null also matches "not []", so words that are not numbers get here; only an empty
            // rest falls through to the default.
            case ("tap", not []):
                driver.Tap(rest);
                break;
            case ("click", [var x, var y]):
                driver.Click(new(x, y));
                break;
            case ("drag", [var x1, var y1, var x2, var y2]):
                driver.Drag(new(x1, y1), new(x2, y2));
                break;
            case ("wheel", [var x, var y, var steps]):
                driver.Wheel(new(x, y), steps);
                break;
            case ("escape", []):
                driver.Escape();
                break;
            case ("look", []):
                answer["screen"] = driver.Screen;
                answer["objects"] = new JsonArray([.. driver.Seen.Select(Describe).OfType<JsonNode>()]);
                break;
            case ("shot", not []):
                File.WriteAllBytes(rest, driver.Shot());
                break;
            default:
                throw new FormatException("The commands are: wait SECONDS, controls, tap NAME, click X Y, drag X1 Y1 X2 Y2, "
                    + "wheel X Y STEPS, escape, look, shot FILE.");
        }
    }

    /// <summary>Null unless every word is a number.</summary>
    private static float[]? Numbers(string text)
    {
        float[] numbers =
        [
            .. text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
                .Select(word =>
                    float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : float.NaN),
        ];
        // Rejects NaN, which marks an unreadable word, and infinity, which an overflowing one
        // parses to. Empty text gives an empty array, not null, as commands without arguments
        // need.
        return numbers.All(float.IsFinite) ? numbers : null;
    }

    private static JsonObject Describe(Reachable control) =>
        new() { ["name"] = control.Control.Name, ["x"] = control.Point.X, ["y"] = control.Point.Y };

    /// <summary>
    /// A label, slider or toggle is listed even when unnamed; an image without a sprite needs a
    /// name, or becomes null and is left out by look.
    /// </summary>
    private static JsonObject? Describe(SceneObject item) => item switch
    {
        Label label => new() { ["name"] = item.Name, ["text"] = label.Text },
        Image { Sprite: { } sprite } => new() { ["name"] = item.Name, ["sprite"] = sprite.Name },
        Slider slider => new() { ["name"] = item.Name, ["value"] = slider.Value, ["max"] = slider.Max },
        Toggle toggle => new() { ["name"] = item.Name, ["value"] = toggle.IsOn ? 1 : 0, ["max"] = 1 },
        { Name: not "" } => new() { ["name"] = item.Name },
        _ => null,
    };
}
