/*
 * Composes a single figure out of cloth shapes, a head, feet and hands that are defined elsewhere,
 * all in coordinates fixed to the kneeling pose. The layers run from the shadow on the ground up
 * to the snow on the shoulder, and each hides the raw edge of the one before. Moving a joint
 * therefore means moving the shapes that meet there together.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The hero at prayer in a patched coat, kneeling on the origin.</summary>
internal static class Mourner
{
    public static Drawing Draw()
    {
        // The cast makes a pigment of the colour text first, so that + can lay the weave over it.
        // Three shapes of the coat share this one cloth.
        var coat = (Pigment)"#8a6a4c" + Weaves.Pinstripes(Sumi.Thin(.35), 11);
        var trousers = (Pigment)"#4a6482" + Weaves.Ikat(Asagi.Thin(.7));
        // The head comes before the main body of the coat, whose collar then covers the neck, and
        // the praying hands come before the sleeve, which covers the wrists. Cloth.Tatters is
        // spliced into the sleeve's outline, so the torn hem is part of its edge.
        return
        [
            Ellipse(30, 2, 200, 16, Hanada.Thin(.4)),
            Feet.Sandal(Skin, Bark).Scaled(.8).Turned(100).At(-104, -50),
            Shape("-84,2! -104,-34 -96,-84 -60,-122! 50,-118! 120,-88 166,-58 180,-26 168,2! 40,7", trousers + Cloth.Shade, 3.6,
                Cloth.Folds(
                    "-90,-34 -10,-44! 110,-34 150,-22|40,-104 100,-70! 150,-52|-70,-96 -40,-66! 20,-58|-40,-20 30,-16! 90,-8")
                    + Cloth.Patch(34, Wood).At(136, -46)),
            Shape("56,-282! 92,-252 128,-236! 140,-170 126,-128! 70,-150!", coat + Fade(Sumi, .4, .3), 3),
            Heads.Bare(Faces.Hero, Expression.Grieving).Turned(24).At(32, -288),
            Shape("-4,-308! -46,-282 -74,-226 -86,-160 -82,-108! 62,-104! 74,-170 78,-240 56,-284! 44,-258! 16,-280",
                coat + Cloth.Shade, 3.6,
                Cloth.Folds("-60,-230 -66,-170! -56,-120|-74,-170 -76,-130") + Cloth.Patch(34, Indigo).At(-54, -196)),
            Cloth.Strip("55,-284 58,-258 50,-240", 12, Night), Cloth.Strip("-4,-304 16,-276 48,-246 68,-206", 14, Night),
            Shape("-86,-128! -10,-120 66,-126! 64,-100! -10,-94 -86,-102!", Crimson.Mix(Wood, .35), 2.6),
            Hands.Praying().Turned(14).At(128, -232),
            Shape([(-34, -262), (-6, -274), (20, -246), (44, -206, true), (108, -238, true), (134, -208), (128, -160),
                .. Cloth.Tatters((116, -98), (36, -86), 4), (-12, -150), (-36, -210)],
                coat + Cloth.Shade, 3.6,
                Flat("44,-206! 30,-160! 56,-90! 30,-86! 8,-160!", Cloth.FoldShadow)
                    + Flat("108,-238! 134,-208 126,-160! 112,-196", Night)
                    + Cloth.Folds(
                        "44,-206 24,-186! 16,-160|-12,-244 -4,-190! 40,-104|"
                            + "70,-200 66,-160! 80,-104|98,-206 100,-160! 104,-116")),
            Snow.Drift("-72,-240 -50,-282 -14,-304", 10),
        ];
    }
}
