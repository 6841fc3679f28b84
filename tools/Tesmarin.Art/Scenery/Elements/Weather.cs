namespace Tesmarin.Art.Scenery;

/// <summary>What falls over the whole screen.</summary>
internal static class Weather
{
    /// <summary>Long straight threads of rain; slant is how far one drifts right for each unit that it falls.</summary>
    public static Drawing Rain(int count, double slant = -.18, Pigment? pigment = null) =>
        Each(Scatter.Over(-200, -300, 2320, 1200, count), start =>
            Ink([start, start + new Point(slant + Spread(.012), 1) * Between(220, 620)],
                Between(.7, 1.6), pigment ?? LandLine.Thin(.45)));

    public static Drawing Snowfall(int count, double size) => Each(Scatter.Over(0, 0, 1920, 1080, count), flake =>
    {
        var radius = size * (.4 + Pow(Between(0, 1), 3));
        return Ellipse(0, 0, radius, radius * Between(.7, 1), Shell).Turned(Between(0, 180)).At(flake);
    });
}
