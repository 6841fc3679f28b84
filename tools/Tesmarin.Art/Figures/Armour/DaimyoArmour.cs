/*
 * Builds the garb of one opponent from shared cloths, plates and a crest of its own. Regalia mixes
 * the fabrics first and then gives the same ones to several pieces, so that coat, robe and lacing
 * match where the pieces meet. The torso is listed from back to front, ending with a coat that is
 * open down the middle to show the cuirass.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The last opponent: black and gold, under a purple campaign coat.</summary>
internal static class DaimyoArmour
{
    /// <summary>
    /// The coat takes this as it is; the lacing, the robe's flowers and the forearms take lighter
    /// tints of it, so one change recolours them together.
    /// </summary>
    private static Pigment Purple => "#5c3486";

    public static Garb Regalia()
    {
        var lacing = new Lacing(Shell, PaleGold, Gold, Gold, Purple.Lighter(.12)) { Knots = Gold };
        var (robe, coat) = (Lacquer + Weaves.Chrysanthemums(Gold, Purple.Lighter(.3)), Purple + Weaves.Steam(Gold));
        var brocade = Gilt + Textiles.Rings(Sumi.Thin(.7), .4);
        return new()
        {
            Torso =
            [
                StandingCollar(brocade),
                Robes.Crossed(robe, [Shell, Purple], 22),
                Cuirasses.Solid(Sheen(BlackIron.Darker(.4)), Gold, Sunburst().At(0, -72)),
                Cuirasses.Yoke(lacing),
                Jinbaori(coat, brocade),
            ],
            Sash = Sashes.Band(brocade) + Sashes.Rope(Shell, 7),
            Back = Robes.Cloak(coat, Shell + Weaves.Homespun(Sumi)).Scaled(1.2, 1.12).At(0, 10),
            Sleeve = Sleeves.Gathered(robe),
            Forearm = Forearms.Splinted(Lacquer + Weaves.Mail(Gold), Ochre, PaleGold, Purple.Lighter(.2)),
            Shoulder = Plates.GreatShoulder(lacing, Paulownia(13)),
            Skirt = Trousers.Hips(robe) + Plates.Tasset(lacing) + Paulownia(13).At(0, 62),
            Flap = Robes.Tail(coat, 134, brocade) + Plates.Tasset(lacing[..4], 24),
            Thigh = Trousers.Bloused(robe).Scaled(1.08, 1),
            Shin = Shins.Greave(Purple, Ochre, PaleGold, Lacquer),
            Foot = Feet.Fur(Lacquer, Gold),
        };
    }

    /// <summary>
    /// One half is drawn on the right and then mirrored. The lapel comes after the coat to cover
    /// its inner edge.
    /// </summary>
    private static Drawing Jinbaori(Fill coat, Fill lapel) => Drawing.Layers(
    [
        Shape("34,-174! 70,-172 104,-186! 94,-156 72,-132! 74,-70 70,4! 44,8! 42,-70", coat, 3,
            Line("34,-172 70,-170 104,-184", 9, Gold)),
        Shape("28,-178! 54,-160! 50,-144! 60,-134! 52,-70 46,6! 38,6! 34,-90", lapel, 2.2),
        Motifs.Tassel(Shell).At(44, -104),
    ]).Paired();

    /// <summary>
    /// The brocade follows the sides and top only. The bare lower edge at y = -160 is left for the
    /// robe, which is drawn later.
    /// </summary>
    private static Drawing StandingCollar(Fill brocade) =>
        Shape("-36,-160! -52,-206! -26,-198 0,-196 26,-198 52,-206! 36,-160!", Crimson, 2.6,
            Line("-38,-160! -52,-206! -26,-198 0,-196 26,-198 52,-206! 38,-160!", 12, brocade));

    /// <summary>
    /// Twenty rays stand 18 degrees apart and start at radius 22, where the crest's rim ends.
    /// </summary>
    private static Drawing Sunburst() => Polygon("-2.6,-22 0,-46 2.6,-22", Gold, 0).Around(20) + Paulownia(22);

    /// <summary>The crest of the ruling house: three leaves under three spikes of blossom.</summary>
    private static Drawing Paulownia(double radius)
    {
        var leaf = Shape("0,0! 5,6 4,11 0,16! -4,11 -5,6", Gold, .6, Line("0,2 0,13", .7));
        var spike = Steps(-14, -4, 3.4, y => Dot(0, y, 1.5, PaleGold) + Dot(2.4, y + 2, 1.1, PaleGold).Paired());
        Drawing plant = [leaf.Turned(62).Paired(), leaf, spike, spike.Scaled(.8).Turned(20).At(6, 0).Paired()];
        // The disc of 19 and half its rim of 2.4 come to about 20, so dividing by 20 makes radius
        // the outer size: 13 gives a scale of .65.
        return (Dot(0, 0, 19, Lacquer, 2.4, Gold) + plant).Scaled(radius / 20);
    }
}
