/*
 * Draws the seated official from body parts, with the head supplied by OfficialHead. Draw lists
 * the parts from back to front and mirrors the finished stack, so the coordinates in the part
 * methods are those of a man facing right: a positive x here ends up on the left. The seat is at y
 * 0 and the body rises into negative y, up to the head placed at -526. The fills at the top are
 * shared between the parts to keep each garment in one cloth.
 */
using Tesmarin.Art.Figures;
using static Tesmarin.Art.Figures.Portraiture;

namespace Tesmarin.Art.Places;

/// <summary>The official in formal dress, seated on the origin. He faces left and points his fan at the petitions.</summary>
internal static class Official
{
    /// <summary>
    /// Also read by OfficialHead for the face, ear and nose, so the head matches the neck and hands
    /// drawn here.
    /// </summary>
    public static Pigment Complexion => Skin.Mix(Washi, .3);

    private static Pigment Cerulean => "#3f6480";

    /// <summary>
    /// The cloth of the wings, the trousers and the knot of the sash. The robe beneath has a fill
    /// of its own.
    /// </summary>
    private static Fill Formal => Cerulean + Weaves.Hail(Shell.Thin(.55));

    private static Fill Robe => Crimson + Weaves.Clouds(Gold.Thin(.75));

    /// <summary>
    /// He is drawn facing right like every other figure and then turned, so his collar and crests are mirrored.
    /// </summary>
    public static Drawing Draw() => Drawing.Layers(
    [
        RaisedArm(),
        Chest(),
        Trousers(),
        RestingArm(),
        Wings(),
        ShortSword(),
        Sash(),
        OfficialHead.Draw().Turned(4).Scaled(.9).At(14, -526),
    ]).Mirrored();

    /// <summary>
    /// The neck is mixed strongly toward shadow because it lies under the chin. The collar is two
    /// pairs of strips, a pale one with a dark one beside it, and the later pair crosses over the
    /// earlier at the breast.
    /// </summary>
    private static Drawing Chest() =>
    [
        Garment("-56,-446! 66,-436! 170,-380 130,-150! -140,-150! -180,-390", Robe, "-20,-260 10,-230! 50,-224"),
        Cloth.Strip("-52,-440 -36,-474 20,-480 60,-440", 22, Crimson.Darker(.4)),
        Shape("-44,-500! 50,-470! 50,-410 18,-352! -40,-420", Complexion.Mix(Flesh.Shadow, .7), 2.4,
            Ink("-22,-450 -6,-410 14,-384", 2, Flesh.Crease)),
        Cloth.Strip("54,-440 46,-396 10,-344", 13, Shell) + Cloth.Strip("68,-440 60,-388 18,-326", 18, Lacquer),
        Cloth.Strip("-44,-462 -26,-404 26,-340", 13, Shell) + Cloth.Strip("-58,-458 -38,-394 20,-322 70,-250", 19, Lacquer),
    ];

    /// <summary>
    /// Both crests are flipped here, and the flip of the whole figure in Draw turns them the right
    /// way again. The scale of -.8 does this for the first one and also narrows it to four fifths,
    /// for the shoulder turned away.
    /// </summary>
    private static Drawing Wings() =>
    [
        Garment("76,-444! 160,-436 246,-444! 226,-404 160,-330 112,-250 96,-170! 48,-170! 70,-300", Formal,
            "110,-436 92,-300 68,-180|150,-432 110,-310 80,-190", Motifs.Crest(24, Shell, Cerulean).Scaled(-.8, 1).At(172, -396)),
        Garment("-64,-460! -160,-446 -272,-452! -250,-408 -170,-330 -106,-250 -78,-166! -14,-166! -44,-300", Formal,
            "-100,-450 -68,-300 -34,-176|-144,-442 -92,-310 -52,-180",
            Motifs.Crest(27, Shell, Cerulean).Mirrored().At(-186, -400)),
        Ink("-70,-452 -160,-439 -262,-445|82,-437 160,-429 238,-437", 4, Shell.Thin(.5)),
    ];

    /// <summary>
    /// Covers the lower edge of the chest at -150 and the top of the trousers near -170. The loop
    /// is repeated about the origin to make both sides of the bow, so the knot has to be moved to
    /// its place last.
    /// </summary>
    private static Drawing Sash() =>
    [
        Shape("-128,-186! 10,-174 126,-188! 130,-164! 10,-148 -132,-160!", Cerulean.Darker(.35), 3,
            Ink("-120,-172 -40,-164 10,-162|40,-164 118,-176", 2)),
        (Shape("0,-6! 22,-14 46,-12! 44,12! 22,12 0,6!", Formal, 2.6, Ink("8,0 34,-2", 2)).Around(2)
            + Shape("-8,0! 8,0! 14,44! -8,48!", Formal, 2.6) + Rect(-11, -14, 22, 28, Cerulean.Lighter(.2), 7, 2.6)).At(20, -162),
    ];

    /// <summary>
    /// The second leg overlaps the first between x 0 and 34, so their order decides which knee is
    /// in front.
    /// </summary>
    private static Drawing Trousers() =>
    [
        Garment("0,-170! 122,-178! 190,-140 276,-104 316,-56! 304,-14 250,4! 130,10 0,0!", Formal,
            "70,-150 150,-90 190,-40! 186,4|110,-156 210,-100 256,-56! 250,0|44,-140 90,-70! 96,4|276,-60 296,-44 290,-16"),
        Garment("22,-166! -124,-176! -200,-140 -288,-96 -328,-44! -312,-2 -250,16! -110,22 30,6! 34,-80", Formal,
            "-40,-150 -120,-84 -160,-30! -152,18|-80,-154 -190,-92 -244,-40! -240,12|"
                + "-8,-140 -48,-60! -50,14|-290,-50 -304,-30 -290,0"),
    ];

    /// <summary>
    /// The hand lies between the pale lining and the dark edge strip, so it seems to come out of
    /// the sleeve. The strip follows the sleeve's opening and has to move with it.
    /// </summary>
    private static Drawing RestingArm() =>
    [
        Garment("-170,-420! -236,-404 -290,-330 -338,-250! -330,-170 -300,-92! -250,-120 -186,-196! -204,-250! -150,-310", Robe,
            "-204,-250! -250,-262 -292,-240!|-236,-370 -250,-320 -290,-280!|"
                + "-310,-210 -280,-190! -276,-130|-190,-330 -208,-290 -236,-276"),
        Shape("-190,-204! -176,-168 -208,-128 -266,-112! -246,-164", Shell, 3),
        RestingHand(Complexion).Turned(38).Scaled(.84).At(-208, -156),
        Cloth.Strip("-188,-204 -236,-172 -268,-112", 12, Lacquer),
    ];

    /// <summary>
    /// The fan is passed to the hand, so one turn and one scale apply to both. Draw puts this arm
    /// first, which lets the chest and the wing cover its shoulder.
    /// </summary>
    private static Drawing RaisedArm() =>
    [
        Garment("150,-420! 222,-402 240,-366 250,-330! 290,-346! 306,-260 296,-170 262,-120! 190,-150 120,-220!", Robe,
            "250,-330! 214,-290 206,-240!|270,-300 250,-230! 262,-150|170,-300 168,-230! 200,-170"),
        Shape("290,-346! 316,-320 318,-250 298,-176! 288,-260", Shell, 3),
        GrippingHand(Complexion, Fans.HalfOpen().At(-4, 34)).Turned(-14).Scaled(.86).At(310, -300),
        Cloth.Strip("290,-346 286,-270 298,-176", 12, Lacquer),
    ];

    /// <summary>
    /// Here mirroring comes before the turn, so the -32 is not reversed until Draw flips the whole
    /// figure. The far end of the scabbard lands near (58, -167), where the sash, drawn later,
    /// covers it.
    /// </summary>
    private static Drawing ShortSword() =>
        (Box(20, -9, 70, 18, Lacquered(Lacquer), 2) + Katanas.Tiers[2].Hilt(-70) + Katanas.Tiers[2].Guard())
        .Scaled(1.15).Mirrored().Turned(-32).At(146, -222);
}
