/*
 * Draws the bowing farmer whom OfficialsHall sets on the mat of the yard. Bowing stacks the parts
 * from back to front, with the far hand and the head behind the robe and the near sleeve over the
 * near hand. Foot and Hand lie along y 0, the ground he kneels on, so their positions depend on
 * the robe that covers their inner ends.
 */
using Tesmarin.Art.Figures;
using static Tesmarin.Art.Figures.Portraiture;

namespace Tesmarin.Art.Places;

/// <summary>A farmer who has brought his complaint, bowing low toward the right. He kneels on the origin.</summary>
internal static class Petitioner
{
    /// <summary>
    /// Used for the foot, the hands and the face, so that his skin agrees throughout.
    /// </summary>
    private static Pigment Tanned => Skin.Mix(Ochre, .3);

    private static Fill Homespun => Indigo.Lighter(.1) + Weaves.Ikat(Asagi);

    /// <summary>
    /// One hand drawing serves twice: the far one is darkened and set back by 12 and 14. The head
    /// goes before the robe, which hides the neck, and the near sleeve comes last to cover the
    /// wrist.
    /// </summary>
    public static Drawing Bowing() =>
    [
        Ellipse(0, 2, 190, 14, Bark.Thin(.4)),
        Foot(),
        Hand().Tinted(Bark.Thin(.25)).At(-12, -14),
        Head().Turned(52).Scaled(.86).At(68, -90),
        Garment("-148,-32! -152,-66 -120,-104 -56,-128 10,-132 56,-122! 76,-76! 30,-50 20,2! -116,6!", Homespun,
            "-146,-36 -84,-24! 0,-10|-124,-70 -76,-48! -16,-44|-30,-122 -16,-106 -18,-88|-112,-92 -92,-70! -60,-64",
            Cloth.Patch(30, Ochre).At(-100, -12) + Cloth.Strip("-78,-130 -56,-88 -24,-56 10,-44", 17, Hemp)),
        Cloth.Strip("52,-124 68,-102 73,-72", 9, Lacquer),
        Hand(),
        Garment("6,-108! 42,-106 54,-76 46,-44! 72,-34! 66,4! 10,6 -16,-16! -10,-66", Homespun,
            "46,-44! 26,-40 6,-24|24,-90 24,-64 10,-46"),
    ];

    /// <summary>
    /// The toes reach x -200, while the hem, drawn later, starts near -150 and hides the ankle.
    /// </summary>
    private static Drawing Foot() =>
        Shape("-110,-26! -140,-36 -158,-32 -172,-18 -196,-12 -200,-2 -186,4 -150,2 -100,4!", Tanned, 2.6,
            Ink("-199,-6 -188,-7|-196,0 -184,-2|-160,-26 -152,-16 -160,-8", 1.6, Flesh.Crease));

    /// <summary>Pressed flat on the mat, with the bare forearm.</summary>
    private static Drawing Hand() =>
        Shape("50,-28! 92,-17 112,-19 132,-12 152,-2 148,3 110,3 92,1 50,2!", Bokashi(Tanned, Flesh.Shadow), 2.4,
            Ink("120,-11 134,-6 146,2|116,-5 128,-2 136,3|100,-5 110,-2 120,3", 1.5, Flesh.Crease));

    /// <summary>
    /// The moustache is replaced by a method that returns an empty drawing, which leaves something
    /// to call. The topknot is added before Bowing turns the head by 52, so it tilts along with it.
    /// </summary>
    private static Drawing Head() =>
    [
        Heads.Head(Faces.Veteran with { Marks = Faces.Daimyo.Marks, Moustache = () => [] },
            Expression.Grieving with { Complexion = Tanned, Brow = "13,-14 5,-13.5 -5,-11 -14,-6.5" }),
        Topknots.Queue(),
    ];
}
