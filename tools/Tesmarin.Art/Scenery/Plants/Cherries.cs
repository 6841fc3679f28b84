namespace Tesmarin.Art.Scenery;

/// <summary>Cherries in flower: whole trees rooted at the origin, and blossom for boughs that are drawn by hand.</summary>
internal static class Cherries
{
    private static readonly Pigment Rose = "#dd8a86";

    public static Drawing Tree(double height = 190) =>
        Broadleaves.Tree(height, () => Blossom(30, 19, 4.6), () => Broadleaves.Haze(38, 24, Bokashi(Sakura, Rose)));

    /// <summary>A cloud of cherry flowers about the origin.</summary>
    public static Drawing Blossom(double radiusX, double radiusY, double flower) =>
        Each(Scatter.About(radiusX, radiusY, (int)(radiusX * radiusY / flower / flower * 1.1)), place =>
        {
            var petal =
                place.Y / radiusY + Spread(.9) > .45 ? Sakura.Mix(Rose, Between(0, .7)) : Shell.Mix(Sakura, Between(0, .6));
            var bloom = flower > 7 ? Flower(petal).Scaled(flower / 14) : Motifs.Flower(flower, petal, Rose.Mix(Crimson, .4));
            return bloom.Scaled(Between(.75, 1.15), Between(.7, 1.1)).Turned(Between(0, 360)).At(place);
        });

    /// <summary>A cherry petal on the wind, about the origin.</summary>
    public static Drawing Petal() =>
        Shape("0,6! -4.5,0 -3,-6! 0,-4! 3,-6! 4.5,0", Shell.Mix(Sakura, Between(.2, 1)), .6, ink: Crimson.Thin(.5))
            .Scaled(Between(.8, 1.3)).Turned(Between(0, 360));

    /// <summary>Cherry petals too far off to show their shape.</summary>
    public static Drawing Petals(Point[] places, double size) =>
        Each(places, place => Ellipse(0, 0, size, size * .55, OneOf(Sakura, Sakura, Shell)).Turned(Spread(40)).At(place));

    /// <summary>Near enough to show the notch in each petal, and the stamens.</summary>
    private static Drawing Flower(Pigment colour)
    {
        Outline petal = "0,0! -5.4,-6 -5.6,-11.5 -2,-15.5! 0,-13! 2,-15.5! 5.6,-11.5 5.4,-6";
        return (Flat(petal, Bokashi(colour, colour, colour.Mix(Rose, .7))) + Rim(petal, .6, Rose.Darker(.25))).Around(5)
            + (Line("0,0 0,-5.5", .6, Crimson) + Dot(0, -6, .9, Ochre)).Turned(36).Around(5);
    }
}
