/*
 * Draws a hanging scroll around its own middle, as a cut-out separate from the room. Draw puts the
 * cord behind and the mounted scroll in front; Mount nests the borders around the paper and hands
 * it the Map, which shares the same origin. Road ties the map together, since both the path and
 * the marks of the duels are taken from it.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The hero's own map of the road to the castle, mounted as a hanging scroll about its middle.</summary>
internal static class CampaignScroll
{
    /// <summary>
    /// Runs from the foot of the map up to the castle, which is painted over its end.
    /// </summary>
    private static readonly Outline Road = "-84,188 -10,196 70,170 76,124 0,108 -80,84 -84,36 -10,20 60,0 84,-44 52,-76";

    /// <summary>
    /// The cord stays outside the highlight, and the mount covers its ends at -244.
    /// </summary>
    public static Drawing Draw() =>
        Cord("-90,-244 0,-278 90,-244", 3.4, Vermilion) + Dot(0, -278, 7, Gilt, 1.8) + HomeRoom.Highlighted(Mount());

    /// <summary>
    /// The gilt rod is 400 wide and the roller over it 356, which leaves a knob of 22 at either
    /// end.
    /// </summary>
    private static Drawing Mount() =>
    [
        Box(-174, -240, 348, 500, Bokashi(Night, Indigo, Night) + Textiles.Rings(Gold.Thin(.7), .75), 2.8),
        Box(-152, -212, 304, 448, Gilt + Textiles.Hemp(Crimson, .45), 1.6),
        Box(-146, -200, 292, 424, Bokashi(Shell, Washi, Silk), 1.6, Map()),
        Rect(-180, -248, 360, 13, Bokashi(Wood, Bark), 5, 2),
        Rect(-200, 254, 400, 22, Gilt, 6, 2.2),
        Rect(-178, 250, 356, 30, Bokashi(Hanada, Indigo, Night) + Textiles.Rings(Gold.Thin(.5), .75), 5, 2.4),
        (Cord("0,0 2,16 0,34", 3, Vermilion) + Motifs.Tassel(Vermilion).Scaled(1.5, 1.7).At(0, 34)).At(189, 262).Paired(),
    ];

    /// <summary>
    /// The river widens from 8 to 28 as share goes from 0 to 1. Its pale current repeats the same
    /// points, so change both. The duels sit at shares of the road's length and follow it when it
    /// moves.
    /// </summary>
    private static Drawing Map() =>
    [
        Rect(-146, -200, 292, 70, Fade(Hanada, .8)),
        Sky.Sun(20).At(112, -160),
        Hills.Ridge("-150,-80 -110,-126 -70,-96 -20,-140 30,-110 150,-100", -30, Hanada, Washi, 9, 1.2),
        Each<Outline>(["-10,-50 50,-84 150,-60", "-150,10 -90,-34 -10,-6", "10,80 80,40 150,60", "-150,150 -90,116 -20,146"],
            crest => Hills.Knoll(crest, Moss, 50)),
        Ribbon("-150,-20 -70,4 -30,56 30,90 110,96 150,130", share => 8 + 20 * share, Hanada),
        Line("-140,-16 -70,4 -30,56 30,90 110,96 150,130", 1.2, Shell, (14, 9)),
        Line(Road, 13, Bark) + Line(Road, 10, Shell) + Line(Road, 3, Vermilion, (7, 5)),
        Castle.Keep().Scaled(.3).At(44, -70),
        Temple.Pagoda(3).Scaled(.28).At(-108, -14),
        Temple.Torii(line: 3).Scaled(.2).At(96, 66),
        Houses.Hut().Scaled(.34).At(-100, 196),
        Each((Outline)"-50,-40 116,8 -30,168 120,212 -124,100", tree => Pines.Tree(44).At(tree)),
        Each([.16, .36, .58, .8], share => Duel().At(Scatter.PartWay(Road.Trace(), share))),
        Box(-138, -192, 34, 70, Vermilion, 1.4) + Calligraphy.Column("征途", 27, Shell).At(-121, -172),
    ];

    private static Drawing Duel() => Dot(0, 0, 12, Vermilion, 1.8) + Ink("-7,7 7,-7|-7,-7 7,7", 3.4, Shell);
}
