namespace Tesmarin.Art.Figures;

/// <summary>The bowls of helmets, each about the middle of its rim.</summary>
internal static class Bowls
{
    private static readonly Outline Dome = "-44,2! -42,-24 -26,-44 0,-51 26,-44 42,-24 44,2!";

    /// <summary>Three plates riveted together, the cheapest bowl that a smith will sell.</summary>
    public static Drawing Plain(Pigment iron) =>
        Shape(Dome, Sheen(iron), 3,
        [
            Shape("-15,4! -14,-30 -9,-54! 9,-54! 14,-30 15,4!", Sheen(iron.Lighter(.1)), 1.8),
            Steps(-44, -12, 10, y => Stud(iron.Lighter(.5)).At(20 + y * .1, y).Paired()),
            Ink("-34,-22 -30,-28 -25,-30|24,-18 31,-22|27,-14 33,-19", 1.2),
        ]);

    public static Drawing Ribbed(Pigment iron, Pigment rib, int ribs = 7) =>
        Shape(Dome, Sheen(iron), 3, Steps(-.9, .9, 1.8 / (ribs - 1), side => Ink(Meridian(side), 2, rib))) + Vent(rib);

    public static Drawing Studded(Pigment iron, Pigment stud) =>
        Shape(Dome, Sheen(iron), 3,
        [
            Steps(-.9, .9, .3, side => Ink(Meridian(side), 1.4)),
            Steps(-.75, .75, .3, side =>
                Each(Meridian(side).Trace().Skip(4).Where((_, i) => i % 3 == 0), at => Stud(stud).At(at))),
        ])
        + Vent(stud);

    /// <summary>Drawn up to a point like a peach, so that a blow glances off.</summary>
    public static Drawing Peach(Pigment iron) =>
        Shape("-44,2! -43,-24 -26,-50 2,-72! 28,-50 43,-24 44,2!", Sheen(iron), 3,
            Ink("2,-70 12,-36 14,0", 2.4) + Ink("-2,-62 -18,-40 -24,-14", 4, Shell.Thin(.3)));

    /// <summary>A nobleman's tall cap, made in iron and lacquer.</summary>
    public static Drawing CourtCap() =>
        Shape("-44,2! -42,-30 -38,-62 -26,-88 -4,-94 16,-76 34,-40 44,2!", Sheen(Lacquer), 3,
            Steps(-78, -14, 16, y => Ink([(-46, y + 4), (-4, y + 6), (44, y - 2)], 2.2, Gold)));

    private static Outline Meridian(double side) => [(side * 4, -51), (side * 31, -33), (side * 42, 2)];

    private static Drawing Stud(Pigment metal) => Dot(0, 0, 1.8, metal, .6);

    private static Drawing Vent(Pigment metal) => Ellipse(0, -51, 10, 3.6, metal, 1.4) + Ellipse(0, -54, 5.5, 2.6, metal, 1.2);
}
