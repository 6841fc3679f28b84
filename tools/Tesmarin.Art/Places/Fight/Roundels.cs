using Tesmarin.Art.Figures;
using Tesmarin.Art.Interface;

namespace Tesmarin.Art.Places;

/// <summary>The round fittings of the fight screen, each about its middle and mounted like a sword guard.</summary>
internal static class Roundels
{
    /// <summary>A lacquer ring in a gilt chrysanthemum, 20 units wide, round an opening.</summary>
    public static Drawing Ring(double opening)
    {
        var petals = Contours.Lobed(opening + 20, 16, .075);
        Drawing mount =
        [
            Flat(petals, Ornaments.Shadow).At(1.5, 3),
            Shape(petals, Gilt, 2.4, Line([(opening, 0), (opening + 14, 0)], 1.2, Bark).Turned(11.25).Around(16)),
            Dot(opening + 14.5, 0, 1.8, Crimson).Around(16),
            Dot(0, 0, opening + 9, Lacquered(Lacquer), 1.6),
            Dot(0, 0, opening + 2.4, PaleGold),
        ];
        return mount.Without(Dot(0, 0, opening, Sumi));
    }

    public static Drawing Backdrop(Pigment sky) =>
        Dot(0, 0, 74, Bokashi(sky.Darker(.15), sky.Lighter(.6)) + Textiles.Hemp(Shell.Thin(.4), .9));

    /// <summary>A sword short and stout enough to be read as a sign.</summary>
    public static Drawing Sword(double length) =>
        (Katanas.Tiers[2] with { Blade = new(length, length * .08, 17), Butt = -34 }).Draw();

    public static Drawing CrossedSwords() =>
    [
        Sword(176).At(-66, 0).Scaled(.78).Turned(-33).Paired(),
        (Dot(0, 0, 46, Lacquered(Crimson)) + Motifs.Crest(38, PaleGold) + Ring(44)).Scaled(.56),
    ];

    public static Drawing Dial() =>
    [
        Motifs.Tassel(Vermilion).Scaled(1.3).Turned(-6).At(40, 68).Paired(),
        Dot(0, 0, 64, Bokashi(Shell, Shell, Silk).Outward),
        Dot(0, 0, 54, Clear, 9, Silk),
        Line("0,-50 0,-58", 1.4, Wood).Around(20),
        Ring(62),
    ];

    /// <summary>The glitter round a prize.</summary>
    public static Drawing Glory() =>
        Steps(0, 345, 15, angle =>
            Motifs.Sparkle().Scaled(Between(.4, 1.2)).At(Point.Polar(Between(160, 215), angle + Spread(7))));
}
