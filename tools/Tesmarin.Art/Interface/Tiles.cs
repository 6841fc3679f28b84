/*
 * Draws the square grounds for items, along with an empty picture, a slot frame and a strip for
 * names. `Tier` stacks a shaded cloth, a pattern made from the tier's pigment, and the mount with
 * its pips. `Cloth` gives ground and pattern the same square, 2 units inside the canvas edge, so
 * they always coincide.
 */
using static Tesmarin.Art.Interface.Ornaments;

namespace Tesmarin.Art.Interface;

/// <summary>
/// The squares that items lie on, about their middle. A tier is told by its colour, its pattern and its pips; the balm,
/// which has no tier, lies on tea-brown cloth without pips.
/// </summary>
internal static class Tiles
{
    private const int Side = 300;

    public static IEnumerable<Picture> Pictures =>
    [
        Tier("Серая панель", 1, Ash, pigment => Cloth(Textiles.Stripes(5, 0, pigment.Lighter(.3).Thin(.3), Clear, Clear))),
        Tier("Зеленая панель", 2, "#5f8f58", _ => Cloth(Textiles.Hemp(Shell.Thin(.3), 1.5))),
        Tier("Синяя панель", 3, "#3f73a8", pigment => Cloth(Textiles.Waves(pigment, pigment.Lighter(.4), 1.3)).Faded(.7)),
        Tier("Красная панель", 4, "#bd3a2a", _ => Cloth(TortoiseShell(Gold.Thin(.55)))),
        Tier("untiered-tile", 0, "#8a6a45", pigment => Cloth(Textiles.Rings(pigment.Lighter(.35).Thin(.5), 1.6))),
        Picture.Centred("БОЛВАНКА", Side, Side, () => []),
        Picture.Centred("slot-frame", Side, Side, SlotFrame),
        Picture.Centred("name-strip", Side, 54, NameStrip),
    ];

    private static Drawing Cloth(Fill fill) => Rect(-148, -148, 296, 296, fill);

    private static Fill TortoiseShell(Pigment thread)
    {
        // A hexagon 36 wide and 40 high. Rows are 30 apart, so the slanting sides of one row meet
        // those of the next.
        var cell = Rim("0,-20! 18,-10! 18,10! 0,20! -18,10! -18,-10!", 1.5, thread) + Motifs.Flower(8, thread, Crimson, 4);
        // The repeat holds a whole cell in the middle and a quarter at each corner, which join up
        // when the tile is repeated.
        return Pattern(36, 60, Each((Outline)"0,0 36,0 18,30 0,60 36,60", cell.At));
    }

    private static Picture Tier(string name, int pips, Pigment pigment, Func<Pigment, Drawing> pattern) =>
        Picture.Centred(name, Side, Side, () =>
            Cloth(Bokashi(pigment.Darker(.25), pigment, pigment.Mix(Washi, .2))) + pattern(pigment) + Mount(pigment, pips));

    /// <summary>
    /// The rack of pips grows by 23 for each. With 4 pips it runs from -131 to -30 and the pips
    /// from -115 to -46, which leaves 16 at both ends. With none it is left out, since its height
    /// would still be 9.
    /// </summary>
    private static Drawing Mount(Pigment pigment, int pips) =>
    [
        Dot(0, 0, 116, Clear, 1.6, PaleGold.Thin(.8)),
        Dot(0, 0, 111, Bokashi(Shell, pigment.Mix(Washi, .72))),
        Rim(Notched(278, 278, 11), 2.2, PaleGold),
        Rect(-148, -148, 296, 296, Clear, 0, 4),
        pips == 0 ? [] : Rect(-135, -131, 28, pips * 23 + 9, Lacquer, 14, 1.6, Gold),
        Times(pips, pip => Lozenge(10.5, Bokashi(Shell, PaleGold, Gold), 0).At(-121, -115 + pip * 23)),
    ];

    /// <summary>
    /// Gold 6 wide over dark 11 wide leaves a dark edge of 2.5 on both sides.
    /// </summary>
    private static Drawing SlotFrame() =>
    [
        Rect(-143, -143, 286, 286, Clear, 0, 11),
        Rect(-143, -143, 286, 286, Clear, 0, 6, Gold),
        InCorners(290, GiltCorner().Scaled(.7)),
    ];

    private static Drawing NameStrip() =>
        Rect(-148, -25, 296, 50, Bokashi(Lacquer.Lighter(.07), Sumi), 0, 3) + Line("-146,-22 146,-22", 1.8, Gold);
}
