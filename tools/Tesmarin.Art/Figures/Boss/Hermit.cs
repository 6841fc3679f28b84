/*
 * Dresses the giant as a hermit: Vestments fills a Garb part by part, with bare trunk and arms
 * showing between the clothes. Feather serves both the shoulders and Wing, and Lapel cuts both
 * sides of the open coat. Layers are painted in list order, so the lapels follow the trunk, and
 * the waist rope follows the Streamers to cover their tops.
 */
using static Tesmarin.Art.Figures.Pelts;

namespace Tesmarin.Art.Figures;

/// <summary>The giant as a mountain hermit: crow's feathers, a coat that will not close, and a wrestler's rope.</summary>
internal static class Hermit
{
    private static Pigment Crow => "#34405c";

    public static Garb Vestments()
    {
        // The cast makes the right side a Fill, so that Fill's + is chosen and the colour string
        // converts to join it; a string added to an unrelated type would be joined as text.
        var (coat, trousers) = (Jade + Weaves.Clouds(Leaf), "#d08a3c" + (Fill)Weaves.Wheels(Shell));
        // On the shoulder the longest feathers, 96, go down first and lowest; rows of 76 and 56
        // follow, each 16 higher, so that they overlap like tiles.
        return new()
        {
            Turn = 0,
            Torso =
            [
                Bulk.Trunk(),
                Lapel("-10,-258! 0,-190 -14,-120 -30,-50 -16,48! -120,36! -140,-24 -132,-76! "
                    + "-140,-130 -134,-182 -100,-226 -50,-254", coat,
                    "-12,-256 -2,-190 -16,-120 -32,-50 -18,46"),
                Lapel("74,-240! 120,-208 140,-166 142,-128! 162,-100! 126,-122 100,-176", coat,
                    "78,-236 100,-176 126,-124 158,-100"),
                Trappings.Threaded("-28,-226 -6,-160 50,-116 100,-146 110,-212", 27,
                    Dot(0, 0, 16, Sheen("#8a4a2c"), 2.6) + Dot(5, -6, 4, Peach)),
            ],
            Sash = [Each((Outline)"-70,34 -6,52 58,56 120,44", place => Streamer().At(place)), Hawser(Waistline, 44, Shell)],
            Back = Wing().At(-96, -196),
            Sleeve = Bulk.UpperArm(Bandit.Tattoo("-60,-60! 60,-60! 60,112! 0,122 -60,114!", "-20,90 32,86")),
            Forearm = Bulk.Forearm() + Bulk.OnForearm(Forearms.Binding(42, Washi)),
            Shoulder = Times(3, row => Steps(-2, 2, 1, i =>
                Feather(96 - row * 20).Turned(90 - i * 11).At(i * (18 - row * 2), -14 - row * 16))),
            Skirt = Bulk.Seat(trousers) + Apron(),
            Flap = Robes.Tail(coat, 100, Ochre).Scaled(1.5, 1.2),
            Thigh = Bulk.OnThigh(Trousers.Bloused(trousers)),
            Shin = Bulk.OnShin(Shins.Wrapped(Washi, Crimson)),
            Foot = Bulk.OnFoot(Feet.Sandal(Crow, Shell)),
        };
    }

    /// <summary>
    /// The edge must follow the open side of the panel: the callers repeat its points a few units
    /// inward, so moving one means moving the other. The strip is added after the cloth to cover
    /// its outline there.
    /// </summary>
    private static Drawing Lapel(Outline panel, Fill cloth, Strokes edge) =>
        Shape(panel, cloth + Cloth.Shade, 4, Cloth.Folds("-70,-130 -84,-70! -62,10|-110,-90 -116,-40! -96,20", 3.6))
            + Cloth.Strip(edge, 16, Ochre);

    /// <summary>Shide: the folded paper that marks a rope as sacred.</summary>
    private static Drawing Streamer() =>
        Times(3, i => Polygon("-11,0 9,-3 13,26 -7,29", Shell + Fade(Ash, .4, 0), 2).At(16 - i * 8, 52 - i * 24))
            .Turned(Spread(6));

    /// <summary>
    /// The fringe starts at y = 150, above the hem, and is painted first so that cloth and crimson
    /// border hide its upper ends.
    /// </summary>
    private static Drawing Apron() =>
    [
        Steps(-30, 92, 7, x => Cord([(x, 150), (x + Spread(2), 182)], 4, Gold)),
        Shape("-28,10! 88,10! 98,156! 30,162 -36,156!", Textiles.Waves(Indigo, Asagi, .8) + Cloth.Shade, 3.4,
            Line("-36,152 30,158 98,152", 12, Crimson)),
    ];

    /// <summary>
    /// Three layers, longest first, so the shorter feathers lie on top. Within a layer length peaks
    /// near angle 130 and falls away on both sides: in the 190 layer, about 180 at angle 96 and 145
    /// at 213.
    /// </summary>
    private static Drawing Wing() => Each([190, 140, 88], length =>
        Steps(96, 216, 13, angle => Feather(length * (1.08 - Abs(angle - 130) / 260)).Turned(angle + Spread(3))));

    private static Drawing Feather(double length) =>
        Shape([new(0, 0, true), (length * .3, -13), (length * .75, -14), new(length, 2, true), (length * .7, 14),
            (length * .3, 11)],
            Bokashi(Lacquer, Crow, Hanada.Darker(.15)).Across, 2.4, Ink([(0, 0), (length * .5, -2), (length, 2)], 1.6, Asagi));
}
