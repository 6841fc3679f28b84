namespace Tesmarin.Art.Scenery;

/// <summary>Skies a screen wide, wiped from the top edge down to a horizon, and what hangs in them about the origin.</summary>
internal static class Sky
{
    public static Drawing Day(double horizon) =>
        Wiped(horizon, (0, Indigo), (.16, Hanada), (.42, "#b9d2cc"), (.75, Washi), (1, "#f6dfb0"));

    public static Drawing Dawn(double horizon) =>
        Wiped(horizon, (0, "#4a4a7c"), (.18, "#9a8fb0"), (.42, Sakura), (.72, "#f9e2c0"), (1, PaleGold));

    public static Drawing Sunset(double horizon) =>
        Wiped(horizon, (0, Night), (.12, Indigo), (.3, "#86abb8"), (.48, Washi), (.7, "#f4cf9c"), (.92, "#e98f66"));

    public static Drawing Wiped(double horizon, params (double At, Pigment Pigment)[] stops) =>
        Rect(0, 0, 1920, horizon, Bokashi(stops)) + Woodgrain(horizon);

    public static Drawing Sun(double radius) => Dot(0, 0, radius, Bokashi(Vermilion, "#de6238", "#ee9a62"));

    public static Drawing Moon(double radius) =>
        Dot(0, 0, radius * 1.7, Fade(Shell, .4, 0, .5).Outward) + Dot(0, 0, radius, Bokashi(Shell, "#faf0cf", "#f3dfa6"));

    public static Drawing Stars(double x, double y, double width, double height, int count) =>
        Each(Scatter.Over(x, y, width, height, count), star => Dot(star.X, star.Y, Between(.7, 2.1), Shell.Thin(Between(.4, 1))));

    /// <summary>The grain of the cherry-wood block, which shows in any broad plane of colour.</summary>
    private static Drawing Woodgrain(double height) => Each(Scatter.Over(-400, 10, 2200, height - 20, (int)(height / 9)), start =>
    {
        var length = Between(300, 900);
        return Ink([start, start + (length * .4, Spread(5)), start + (length * .7, Spread(5)), start + (length, 0)],
            Between(1.5, 6), Shell.Thin(.05));
    });
}
