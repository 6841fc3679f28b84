/*
 * Arranges drawings made about the hand into layouts for cards: each weapon is moved until its
 * middle is near the origin, stretched more across than along, and turned. The order of the calls
 * matters, since each works on the result of the one before. Whatever is listed first lies
 * underneath.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The weapons on their cards, about the middle: shortened and enlarged, so that their fittings still read.</summary>
internal static class WeaponIcons
{
    /// <summary>
    /// The scabbard reaches from 40 - 230 = -190 to 40; moving it by 75 centres it, at -115 to 115.
    /// </summary>
    public static Drawing AcrossScabbard(Sword sword, Scabbard scabbard) =>
    [
        scabbard.Draw(230, .2).At(75, 5).Mirrored().Scaled(1.26, 1.4).Turned(44).At(4, -6),
        sword.Shortened(196, -54).Draw().At(-70, 6).Scaled(1.27, 1.45).Turned(-40).At(2, -10),
    ];

    /// <summary>
    /// Both are moved before the common turn of -38, so they stay parallel, 53 apart across their
    /// length.
    /// </summary>
    public static Drawing BesideScabbard(Sword sword, Scabbard scabbard) =>
    [
        scabbard.Draw(220, .3).At(70, 3).Mirrored().Scaled(1.08, 1.28).At(12, 42).Turned(-38),
        sword.Shortened(226, -76).Draw().At(-70, 0).Scaled(1.04, 1.26).At(0, -11).Turned(-38),
    ];

    public static Drawing Aslant(Naginata naginata) =>
    [
        naginata.Beads is null ? [] : Rosary(naginata.Beads).At(-12, 30),
        naginata.Draw(-214, 0).At(34, 20).Scaled(.9, 1.3).Turned(-36),
    ];

    /// <summary>
    /// Mirroring must follow the turn: mirrored first, the blade would come to lie along the same
    /// line as the other.
    /// </summary>
    public static Drawing Crossed(Func<double, Drawing> blade) =>
    [
        blade(146).At(-66, 0).Scaled(1.36, 1.5).Turned(-46).Mirrored().At(0, -12),
        blade(166).At(-66, 0).Scaled(1.36, 1.5).Turned(-46).At(0, -12),
    ];

    /// <summary>Hangs from the origin.</summary>
    private static Drawing Rosary(Pigment colour)
    {
        var bead = Dot(0, 0, 6.6, colour, 1.8) + Dot(-1.8, -2, 1.8, colour.Lighter(.6));
        // The points lie about 13 apart, a bead's width, so the beads touch.
        return
        [
            Motifs.Tassel(Vermilion).Scaled(1.2).Turned(-50).At(56, 66),
            Each((Outline)"-8,-2 -9,11 -7,24 -2,36 5,47 15,56 27,62 40,65 52,62 58,51 55,39 47,28 37,19 27,10 17,1 8,-8",
                bead.At),
        ];
    }
}
