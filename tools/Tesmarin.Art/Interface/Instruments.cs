/*
 * Draws a lute and a drum as layers from back to front, so that strings and drumhead end up on top
 * of the bodies.
 */
namespace Tesmarin.Art.Interface;

/// <summary>The devices of the two volumes, about the middle of a medallion.</summary>
internal static class Instruments
{
    /// <summary>
    /// Built upright and turned as a whole at the end; Layers gives the list a type on which Turned
    /// can be called.
    /// </summary>
    public static Drawing Lute() => Drawing.Layers(
    [
        Line("-8,-30 8,-27|-8,-24 8,-22", 3.4, Crimson),
        Shape("-3,-35! 3,-35! 4,-14 12,0 18,16 13,29 0,33 -13,29 -18,16 -12,0 -4,-14", Bokashi(Wood, Ochre, Gold), 2.4,
            Rect(-20, 9, 40, 10, Crimson) + Ink("-7,-1 -10,2 -7,5", 1.8).Paired() + Rect(-7, 23, 14, 3.4, Sumi)),
        Line("-1.6,-33 -4,24|0,-33 0,24|1.6,-33 4,24", .8, Shell),
    ]).Turned(36);

    /// <summary>
    /// The crest is narrowed to .7, the same ratio as the head's 14 by 20, so both seem seen from
    /// one angle.
    /// </summary>
    public static Drawing Drum() =>
    [
        Line("-18,28 14,8|18,28 -14,8", 4.4, Lacquer),
        Shape("-10,-22! 6,-25 21,-19! 27,-2 21,15! 6,21 -10,18!", Bokashi(Peach, Vermilion, Crimson), 2.4,
            Line("1,-22 6,-2 1,18", 2.2, Gold, (2.2, 3.4))),
        Ellipse(-10, -2, 14, 20, Shell, 2.4),
        Motifs.Crest(13, Indigo).Scaled(.7, 1).At(-10, -2),
    ];
}
