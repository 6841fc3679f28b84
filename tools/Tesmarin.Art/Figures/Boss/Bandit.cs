/*
 * Dresses the giant as a robber by laying furs, ropes and tattoos over the bare body pieces of
 * Bulk. Hides builds the whole garb; Tattoo and Peony supply the skin pictures, which are handed
 * to Bulk as coverings so that its muscle lines are drawn over them.
 */
using static Tesmarin.Art.Figures.Pelts;

namespace Tesmarin.Art.Figures;

/// <summary>The giant as a highway robber: tattoos, a bear's pelt, a tiger's skin and a rope to hold it up.</summary>
internal static class Bandit
{
    /// <summary>
    /// Shared by sash, forearm, skirt ties and shins alike, so one change recolours all the
    /// cordage.
    /// </summary>
    private static Pigment Rope => "#d2b06a";

    private static Pigment Bear => "#5d4536";

    /// <summary>
    /// Turn is 0 because Bulk's trunk is already drawn turned; turning it again would distort it.
    /// In the sash the hanging ends come before the short thick hawser, which covers their tops
    /// like a knot.
    /// </summary>
    public static Garb Hides() => new()
    {
        Turn = 0,
        Torso =
        [
            Bulk.Trunk(Tattoo("-140,-250! 10,-250! 30,-196 34,-160 10,-132 -40,-136 -72,-160! -80,-110 -140,-84!",
                "-6,-166 -112,-120")
                + Tattoo("84,-240! 150,-220! 140,-146! 104,-140 80,-156 76,-190", "112,-176")),
            Fur("-136,-196 -108,-244 -50,-270 10,-262 -10,-226 -60,-212", Bear),
            Trappings.Threaded("-26,-214 6,-168 56,-150 94,-172 106,-212", 19,
                Shape("-6,-5! 6,-5! 7,12 -3,30! -3,12", Shell, 2) + Dot(0, -5, 6, Crimson, 1.6)),
        ],
        Sash = [Hawser(Waistline, 34, Rope), Hawser("92,48 80,90 88,128", 22, Rope), Hawser("104,46 124,78 126,108", 22, Rope),
            Hawser("76,34 100,50 124,52", 42, Rope)],
        Back = [Fur("-60,-256 -40,-60 -110,30 -172,44 -178,-60 -166,-170 -130,-236", Bear, 20),
            Trappings.Gourd().Scaled(2).Turned(30).At(-140, -24)],
        Sleeve = Bulk.UpperArm(Tattoo("-60,-60! 60,-60! 60,112! 0,122 -60,114!", "4,4 -22,88 34,84")),
        Forearm = Bulk.Forearm() + Steps(90, 114, 12, y => Hawser([(-30, y), (0, y + 4), (30, y)], 14, Rope)),
        Skirt = Bulk.Seat(Bear) + Tiger("-76,10 84,10 88,90 60,140 24,160 -20,134 -64,100"),
        Flap = Tiger("-52,-10 52,-10 66,60 54,112 10,104 -30,124 -62,96 -64,40"),
        Thigh = Bulk.Thigh(),
        Shin = [Bulk.Shin(), Fur("-48,84 0,90 38,82 32,124 0,132 -34,124", Bear, 13), Hawser("-46,92 -4,100 38,90", 13, Rope)],
        Foot = Bulk.Foot(),
    };

    /// <summary>Peonies on a ground of indigo waves.</summary>
    public static Drawing Tattoo(Outline field, Outline peonies) =>
        Shape(field, Textiles.Waves("#2c4a6e", "#86a9b8", .8) + Cloth.Shade, 2.6,
            Each(peonies, place => Peony().Turned(Spread(90)).At(place)), Night);

    /// <summary>
    /// Built about the origin, since Tattoo turns each flower before placing it. Leaves go first
    /// and reach x 42, well past the petals of radius 25, so their tips show. The smaller ring and
    /// the gold dot follow, each leaving a border of the one below. Tattoo reads its second outline
    /// as a list of flower centres, so three points give three peonies.
    /// </summary>
    private static Drawing Peony() =>
    [
        Shape("14,0! 26,-10 42,-2! 28,9", Moss, 1.5, Line("18,0 36,-1", .9)).Around(3),
        Shape(Contours.Lobed(25, 7), Bokashi(Crimson, Vermilion, Peach).Outward, 1.7),
        Shape(Contours.Lobed(16, 5), Bokashi(Crimson, Vermilion, Sakura).Outward, 1.4),
        Dot(0, 0, 5, Gold, 1),
    ];
}
