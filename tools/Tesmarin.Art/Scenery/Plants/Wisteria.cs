namespace Tesmarin.Art.Scenery;

/// <summary>Wild wisteria in flower, along a given spine.</summary>
internal static class Wisteria
{
    private static readonly Pigment Lilac = "#6f55a8";

    /// <summary>A stem along a spine, under its leaves, with trusses of flowers that hang as much as a drop below it.</summary>
    public static Drawing Vine(Outline spine, double girth, double drop) =>
    [
        Each(Scatter.Along(spine, 20, 40), stalk => Truss(drop * Between(.6, 1)).At(stalk)).Tinted(Night.Thin(.3)),
        Boughs.Limb(spine, girth, 5),
        Each(Scatter.Along(spine, 14, 30), stalk => Truss(drop * Between(.5, 1)).At(stalk)),
        Each(Scatter.Along(spine, 34), stalk => Frond(Moss.Mix(Leaf, Between(0, 1))).Turned(Between(-200, 20)).At(stalk)),
    ];

    private static Drawing Truss(double length) => Line([(0, 0), (0, length)], 1.2, Moss) + Steps(1, 0, -4 / length, down =>
    {
        var petal = Lilac.Lighter(.62 - down * .6 + Spread(.1));
        return (Ellipse(0, 0, 9, 7, petal, .8, Lilac.Darker(.5)) + Ellipse(0, 5, 3.4, 5.5, Lilac.Darker(.15)))
            .Turned(Spread(50)).Scaled(1.1 - down * .7).At(Spread(20) * (1.08 - down), down * length);
    });

    private static Drawing Frond(Pigment green) => Ink("0,0 80,0", 1.6, Pine) + Steps(18, 78, 15, along => Each([-52, 52], side =>
        Shape("0,0! 12,-5 28,0! 12,5", green, 1, ink: Pine).Turned(side + Spread(10)).At(along, 0)));
}
