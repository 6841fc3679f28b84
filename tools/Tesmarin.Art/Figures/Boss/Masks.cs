/*
 * Assembles four masks from the parts in Carving, each list painted from back to front. The Mane
 * comes first so that it hangs behind, then Face, then whatever stands out from it, such as brows,
 * fangs and nose. Where a mask has two horns, the one at x = 56 precedes the face, which hides its
 * foot, and the mirrored one follows. Parts are placed in the head's own coordinates, so they must
 * move together with it.
 */
using static Tesmarin.Art.Figures.BossHead;
using static Tesmarin.Art.Figures.Carving;

namespace Tesmarin.Art.Figures;

/// <summary>The giant's four masks, measured from his neck like the head under them.</summary>
internal static class Masks
{
    private static Gradation Bone => Bokashi(Shell, Washi, "#c9a86e");

    /// <summary>A village festival's blue ogre, split and short of half a horn.</summary>
    public static Drawing Oni()
    {
        Pigment paint = "#4d8f9c";
        // Both horns come from this one drawing. The further is narrowed again to .8 of its width;
        // the nearer is mirrored to lean the other way.
        var horn = Horn(Bone).Scaled(.95, .8).Turned(12);
        // The near horn stands about 70 high. Inside keeps only what lies below the jagged top
        // edge, between 28 and 44 above the foot, and so makes the break. That outline is in the
        // horn's own coordinates, hence the cut comes before Mirrored and At.
        return
        [
            Mane("#9a4a26", 100),
            horn.Scaled(.8, 1).At(56, -126),
            Face(paint, Vermilion,
                Flat("8,-144! 26,-144! 20,-130! 24,-118! 12,-126!", Wood) + Ink("18,-142 14,-128! 20,-118! 14,-104", 2)),
            horn.Inside("-30,20! -30,-30! 6,-34! 14,-44! 20,-34! 28,-42! 50,-30! 50,20!").Mirrored().At(-6, -124),
            Brows(Lacquer),
            Fangs(Bone, 30),
            SnubNose(paint),
        ];
    }

    /// <summary>The long-nosed goblin of the peaks, in a hermit's cap.</summary>
    public static Drawing Tengu() =>
    [
        Mane(Shell, 118, droop: 26),
        Face(Vermilion, Gilt, []),
        Shape("-22,4! -17,-22! 0,-30! 17,-22! 22,4! 0,11", Sheen(BlackIron.Darker(.3)), 2.6,
            Ink("0,-30 -10,-16 -11,8|0,-30 10,-16 11,8|0,-30 0,10", 1.8, Gold))
            .Turned(12).At(34, -138),
        Brows(Shell).Scaled(1.12).At(-3.6, 10),
        BothSides(Pelts.Lock(66, Shell).Turned(34).At(4, -44)),
        Shape("27,-82! 48,-76 90,-84 126,-98 141,-92 136,-76 98,-58 58,-44 32,-40 16,-44 14,-55 24,-62",
            Bokashi("#e8704a", Vermilion, Crimson), 3,
            Ink("50,-69 92,-76 128,-91", 5, Shell.Thin(.55)) + Ink("28,-60 23,-53 27,-46", 1.8)
                + Flat("28,-44 36,-49 46,-46 36,-42", Sumi)),
    ];

    /// <summary>The jealous spirit of the theatre: bone white, with gilt horns.</summary>
    public static Drawing Hannya()
    {
        var horn = Horn(Gilt).Scaled(.9, 1.12).Turned(16);
        // Goes into Face as its markings, so the rims of the eyes are painted over it and the
        // sockets are cut through it. The points describe one half of the face.
        var paint = BothSides(
        [
            Ink("10,-84 26,-102 58,-116|14,-60 38,-56 60,-74|34,-60 36,-48 32,-36", 7, Vermilion),
            Flat("0,-146! 0,-136! 22,-130 44,-112 62,-84! 80,-90! 70,-146!", Lacquer),
        ]);
        // The droop lays the hair back instead of letting it bristle: at angle -108, near the
        // crown, it swings a lock from about -130 to -170, almost level behind him, before the
        // random spread.
        return
        [
            Mane(Lacquer, 132, droop: 40),
            horn.Scaled(.8, 1).At(56, -124),
            Face(Washi, Gilt, paint),
            horn.Mirrored().At(-6, -122),
            BothSides(Shape("2,-80! 8,-96 26,-100 56,-106! 44,-94 22,-92", Lacquer, 1.6)),
            Fangs(Gilt, 40),
            SnubNose(Washi),
            Trimmings.Knot(Vermilion).Scaled(1.5).At(-38, -66),
        ];
    }

    /// <summary>The lion that guards the palace gate, crowned, with a third eye and a mane of fire.</summary>
    public static Drawing Lion() =>
    [
        Mane(Vermilion, 130),
        BothSides(Shape("6,-132! 30,-150 38,-176 30,-204! 48,-188 54,-170! 64,-178 68,-196! 78,-172 "
            + "62,-150! 76,-148 90,-158! 80,-134 48,-120!", Gilt, 2.6,
            Ink("22,-134 42,-152 47,-176", 1.8, Bark))),
        Face(Gold, Vermilion, BothSides(Ink("40,-42 48,-50 56,-44 52,-37 46,-41", 2.6, Crimson))),
        Shape("0,10! -15,-4 -12,-24! -6,-20 0,-48! 7,-20 12,-24! 15,-4", Gilt, 2.4,
            Dot(0, -7, 8, Teal, 1.6) + Dot(2, -10, 2.4, Shell)).At(32, -140),
        Brows(Jade),
        Shape("30,-128! 37,-114 30,-100! 22,-114", Shell, 2.2, Dot(31, -114, 4.6, Crimson, 1.2)),
        Fangs(Shell, 38),
        SnubNose(Gold),
        Each((Outline)"-36,-92 -42,-70 -40,-48 -32,-28", place => GuardianLion.Curl(13, Jade).At(place)),
    ];
}
