/*
 * Draws the props of the evening room: swords on a rack, a straw hat, a sake tray and a cat on a
 * cushion. The public methods return separate groups about their own origin, which the scene then
 * places. `Swords` calls `Sheathed` twice, for the long and the short sword.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>What lies about the hero's room at the end of the day, each on the origin.</summary>
internal static class EveningThings
{
    /// <summary>The long and the short sword on their rack, which stands on the origin.</summary>
    public static Drawing Swords()
    {
        var lacquer = Bokashi(Lacquer.Lighter(.2), Sumi);
        // The dips in this outline, near y = -116 and y = -208, are the rests for the two swords.
        // If they move, the heights -126 and -214 at which the swords are placed must follow.
        var upright = Shape("-16,0! -12,-70 -22,-100 -30,-134! -14,-116 4,-116 10,-134! 12,-170 -12,-190 -24,-226! -8,-208 "
            + "10,-210 20,-232! "
            + "30,-190 28,-110 18,-60 22,0!", lacquer.Across, 2.4, Ink("8,-10 12,-90 20,-170", 2.4, Gold));
        return
        [
            Props.Shade(330).At(50, 6),
            Shape("-150,-30! -150,-92! -70,-84 0,-104 70,-84 150,-92! 150,-30!", Lacquer + Textiles.Rings(Gold.Thin(.3)), 2.4,
                Motifs.Crest(24, Gold, Lacquer).At(0, -64)),
            (upright + Shape("-50,6! -40,-14 0,-22 44,-14 54,6!", lacquer, 2.4)).At(150, 0).Paired(),
            Sheathed(380).Scaled(1.6).At(-226, -214),
            Sheathed(290).Scaled(1.45).At(-200, -126),
        ];
    }

    /// <summary>Hung on a peg by its cord.</summary>
    public static Drawing StrawHat()
    {
        Outline cone = "0,-74! 60,-36 140,12! 100,38 0,52 -100,38 -140,12! -60,-36";
        // The straws fan out from the peak at (0,-74) and overshoot the brim, where the cone cuts
        // them.
        var straws = Steps(-160, 160, 5, x =>
            Ink([(0, -74), (x + Spread(2), 60 - Abs(x) * .2)], Between(.8, 2), OneOf(Bark, Bark, PaleGold).Thin(.6)));
        // The line is the brim lowered by 74, which puts the peak on the origin. Scaling then
        // draws it towards the peak, and the last shift takes it back. Dividing the width by the
        // scale keeps it even: 2.2 / .35 × .35 = 2.2.
        var stitching = Each([.35, .62, .9], down =>
            Line("-140,86 -100,112 0,126 100,112 140,86", 2.2 / down, Bark).Scaled(down).At(0, -74));
        Drawing hat =
        [
            Flat(cone, Night.Thin(.35)).At(12, -10),
            Shape(cone, Bokashi(Straw.Lighter(.2), Straw, Straw.Mix(Night, .45)).Across, 3, straws + stitching),
        ];
        // The cord lies behind the hat and the peg covers its bend. Only the hat is turned, so the
        // cord still hangs straight.
        return
        [
            Cord("-20,-30 0,-128! 26,-20|-50,50 -30,130 6,150 40,120 56,20|6,150 -4,200|6,150 16,190", 3, Crimson),
            Dot(0, -128, 7, Wood, 2),
            hat.Turned(-16),
        ];
    }

    /// <summary>
    /// Two ellipses 7 apart give the tray its thickness. Flask and cup are drawn with their feet
    /// near y = 0 and then set down on it.
    /// </summary>
    public static Drawing Sake() =>
    [
        Props.Shade(120).At(22, 12),
        Ellipse(0, 0, 100, 26, Sumi) + Ellipse(0, -7, 100, 26, Bokashi(Crimson.Darker(.3), Crimson), 2.4),
        Shape("-13,-124! 13,-124! 8,-104 12,-86 34,-56 32,-18 20,-4! -20,-4! -32,-18 -34,-56 -12,-86 -8,-104",
            Bokashi(Washi, Asagi, Indigo).Across, 2.4, Calligraphy.Column("月", 36, Night).At(0, -44)).At(-32, -4),
        (Shape("-30,-20! 30,-20! 20,-6 9,0! -9,0! -20,-6", Bokashi(Washi, Hanada).Across, 2)
            + Ellipse(0, -20, 30, 6, Washi, 1.8)).At(44, -2),
    ];

    /// <summary>She has taken the master's cushion.</summary>
    public static Drawing CatOnCushion() =>
    [
        Props.Shade(220).At(14, 44),
        Shape("-150,-40! 0,-46 150,-40! 178,-6 200,28! 186,46! 0,56 -186,46! -200,28! -178,-6",
            Bokashi(Indigo, Night) + Textiles.Hemp(Hanada.Thin(.6), .9), 2.6, Ink("-198,28 0,36 198,28", 2.4, Gold)),
        Cats.Sleeping(),
    ];

    /// <summary>With its guard on the origin, its hilt to the left and its edge up.</summary>
    private static Drawing Sheathed(double length)
    {
        var sword = Katanas.Tiers[3];
        // The scabbard is turned half round and starts 40 beyond the blade's root. It is drawn
        // before the hilt and guard, so that the guard covers its mouth.
        var scabbard = Katanas.Scabbards[3].Draw(length, .14).Turned(180).At(Blade.Root + 40, 0);
        // No blade is drawn. The shift by `-Blade.Root` comes before the turn, so that the sword
        // tilts about its guard.
        return (scabbard + sword.Hilt(sword.Butt) + sword.Guard()).At(-Blade.Root, 0).Turned(-3);
    }
}
