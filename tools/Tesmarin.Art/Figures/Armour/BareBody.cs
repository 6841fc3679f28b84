/*
 * Dresses two bare-chested men: the hero in his first clothes, and a tattooed bully. Both garbs
 * put skin from Flesh under or beside the cloth, and both set Turn to 0, since Flesh.Trunk is
 * already seen from three-quarters. The private helpers draw ornaments in the trunk's own
 * coordinates, so they must follow any change to its outline.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The hero as he sets out, owning one pair of trousers, and the first man who stands in his way.</summary>
internal static class BareBody
{
    /// <summary>
    /// Trunk and belly band are joined before they are narrowed to .93, so that they keep their
    /// fit. The amulet lies over both at its full width.
    /// </summary>
    public static Garb Hero()
    {
        var cotton = (Pigment)"#4a6482" + Weaves.Ikat(Asagi.Thin(.7));
        // The trunk's waist runs from x = -42 to 50, and the sash is moved by 4 to share its
        // middle.
        return new()
        {
            Turn = 0,
            Torso = [(Flesh.Trunk() + BellyBand(Washi)).Scaled(.93, 1), Amulet()],
            Sash = Sashes.Knotted(Crimson.Mix(Wood, .35)).Scaled(.88, 1).At(4, 0),
            Sleeve = Flesh.UpperArm(),
            Forearm = Flesh.Forearm() + Forearms.Binding(62, Washi),
            Skirt = Trousers.Seat(cotton),
            Thigh = Trousers.Bloused(cotton, Cloth.Patch(32, Wood).At(20, 122) + Cloth.Patch(22, Night.Lighter(.1)).At(-22, 72)),
            Shin = Shins.Ragged(Washi),
            Foot = Feet.Sandal(Skin, Bark),
        };
    }

    /// <summary>He has the hero's chest, under a gambler's tattoos and a neckerchief.</summary>
    public static Garb Bully()
    {
        var drawers = (Pigment)"#b8452c" + Weaves.Plaid(Sumi.Thin(.3));
        // This torso has no skin of its own, only what lies over the hero's chest. Tattoo and band
        // therefore take the same .93 as his trunk.
        return new()
        {
            Turn = 0,
            Overlays = true,
            Torso = [ChestTattoo().Scaled(.93, 1), BellyBand(Lacquer.Lighter(.12)).Scaled(.93, 1), Neckerchief()],
            Sash = Sashes.Rope(Gold, 7).Scaled(.88, 1).At(4, 0),
            Sleeve = Flesh.UpperArm()
                + Tattoo("-20,-11 -4,-24 16,-17 24,2 21,26 18,36! 23,56 21,76! 0,84 -20,76! -25,58 -22,36! -26,12")
                + Peony(13).At(0, 6) + Peony(9).At(4, 54),
            Forearm = Flesh.Forearm() + Forearms.Binding(48, Lacquer.Lighter(.12)),
            Skirt = Trousers.Seat(drawers),
            Thigh = Trousers.Close(drawers),
            Shin = Flesh.Calf(),
            Foot = Feet.Sandal(Skin, Lacquer),
        };
    }

    /// <summary>
    /// The outer edges keep about 2 units inside those of Flesh.Trunk, as -62 against -64 at y =
    /// -116, so the body's own contour stays in view.
    /// </summary>
    private static Drawing ChestTattoo() =>
    [
        Tattoo("-57,-84! -62,-116 -56,-143 -39,-158 -22,-165! -4,-146 8,-120 0,-100 -24,-94 -34,-70 -44,-48!"),
        Tattoo("34,-160! 46,-155 58,-143 64,-122 62,-104! 48,-102 39,-116 38,-140"),
        Peony(14).At(-14, -120) + Peony(8).At(52, -122) + Peony(8).At(-44, -84),
    ];

    private static Drawing Tattoo(Outline outline) =>
        Shape(outline, Textiles.Waves(Indigo.Mix(Pine, .4), Asagi, .42), 1.4, ink: Night);

    private static Drawing Peony(double radius) =>
        Motifs.Flower(radius, Vermilion, Vermilion, 7, .9) + Motifs.Flower(radius * .6, Sakura, Gold, 5, .6);

    private static Drawing Neckerchief() =>
        Shape("-24,-172! 2,-158 33,-168! 39,-150 36,-126 26,-100! 10,-122 -12,-138 -26,-154", Gold + Weaves.Hail(Bark), 2.2,
            Cloth.Folds("-20,-158 4,-146 34,-152|-6,-140 14,-132 32,-138|16,-124 24,-118 28,-110", 1.6));

    /// <summary>Its cord also hides where the neck meets the chest.</summary>
    private static Drawing Amulet() =>
    [
        Cord("-20,-166 -19,-151 2,-139 24,-128|33,-161 33,-146 24,-128", 1.8, Vermilion),
        (Polygon("-3,0 3,0 7,5 7,21 -7,21 -7,5", Indigo, 1.6) + Motifs.Flower(4, PaleGold, Indigo).At(0, 12)).At(24, -129),
    ];

    /// <summary>
    /// Slightly wider than the trunk at the waist, -44 to 52 against -42 to 50, so that it covers
    /// the body's inked sides.
    /// </summary>
    private static Drawing BellyBand(Pigment cloth) =>
        Shape("-46,-36! 4,-27 51,-33! 50,-14 52,4! 4,14 -44,4! -43,-16", cloth + Cloth.Shade, 2.2,
            Ink("-46,-28 0,-17 52,-16|-44,-14 10,-20 52,-27", 1.3));
}
