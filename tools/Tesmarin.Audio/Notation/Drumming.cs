namespace Tesmarin.Audio.Notation;

/// <summary>A drum part, written a letter to the semiquaver. A capital is a full stroke, a small letter a light one.</summary>
/// <remarks>A dot rests; spaces and bar lines are only for the eye.</remarks>
internal static class Drumming
{
    private const double LightStroke = -7;

    private static readonly Dictionary<char, Stroke> Kit = new()
    {
        ['D'] = new(Percussion.GreatDrum, 1, 0),
        ['M'] = new(Percussion.MiddleDrum, -2, -0.25),
        ['T'] = new(Percussion.TightDrum, -9, 0.45),
        ['P'] = new(Percussion.HandDrum, -5, 0.4),
        ['K'] = new(Percussion.Rim, -10, -0.45),
        ['H'] = new(Percussion.Clappers, -8, 0.55),
        ['C'] = new(Percussion.Dish, -14, -0.55),
    };

    public static IEnumerable<(double Quaver, Stroke Stroke)> Read(string line, int quaversInBar)
    {
        var letters = line.Where(letter => letter is not (' ' or '|')).ToList();
        if (letters.Count % (2 * quaversInBar) != 0)
            throw new FormatException($"\"{line}\" does not fill whole bars.");

        return letters.Index().Where(place => place.Item != '.').Select(place => (place.Index / 2.0, StrokeOf(place.Item)));
    }

    private static Stroke StrokeOf(char letter)
    {
        var stroke = Kit[char.ToUpperInvariant(letter)];
        return char.IsLower(letter) ? stroke with { Level = stroke.Level + LightStroke } : stroke;
    }

    public sealed record Stroke(Func<int, Signal> Sound, double Level, double Pan);
}
