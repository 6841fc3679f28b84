/*
 * Builds four complete outfits in which armour is sandwiched between a wide robe and the things
 * worn over it. The torso lists carry that idea: robe first, then plates, then in three of the
 * outfits a stole, and the beads last. Stole draws the front of that cloth and StoleEnd the part
 * that flies behind, so an outfit using both passes them the same cloth and seams. The hanging
 * sleeves, cuffs and flaps grow from one tier to the next, while the general garment classes do
 * most of the drawing.
 */
namespace Tesmarin.Art.Figures;

/// <summary>
/// The warrior monk is a bell: great sleeves and long skirts, with plates under them and a stole and beads over.
/// </summary>
internal static class MonkRobes
{
    /// <summary>
    /// Listed from the plainest to the richest; the index is the tier. An outfit is built anew at
    /// each invocation, so callers do not share an instance.
    /// </summary>
    public static Func<Garb>[] Tiers => [Novice, Tatami, Yoroi, Tameshi];

    private static Garb Novice()
    {
        var hemp = (Pigment)"#cdbd98" + Weaves.Homespun(Bark.Thin(.4));
        Pigment ash = "#77756f";
        // One pigment is given for each row of lacing, so four arguments mean four rows, even
        // where the colour repeats.
        var plates = new Lacing(Washi, Washi, Washi, Washi) { Plate = "#5f5d5c", Trim = Ash, Knots = Washi, IsSparse = true };
        // The trousers are narrowed by .88 in width only; their length is untouched, so they still
        // reach the shin. The front tail is 92 long and the flap 108, which lets the flap show
        // below it.
        return new()
        {
            Torso =
            [
                Robes.Crossed(hemp, [ash], 44),
                Lamellar.Plates("-48,-78 48,-78 48,0 -48,0", plates, 12, 7, hem: false),
                Trappings.Rosary(4.6, Wood, Silk, -96),
            ],
            Sash = Sashes.Rope(Ochre.Lighter(.3)),
            Sleeve = Sleeves.Hanging(hemp, 54, Cloth.Patch(22, Ash).At(-20, 70)),
            Forearm = Forearms.Cuff(hemp, ash, 38, Flesh.Forearm()),
            Skirt = Trousers.Hips(hemp) + Robes.TornTail(hemp, 92),
            Flap = Robes.TornTail(hemp, 108, Cloth.Patch(20, Wood).At(16, 66)),
            Thigh = Trousers.Bloused(ash).Scaled(.88, 1),
            Shin = Shins.Ragged(Washi),
            Foot = Feet.Sandal(Skin, Bark),
        };
    }

    private static Garb Tatami()
    {
        var robe = (Pigment)"#423e47" + Textiles.Hemp("#645d6e", .8);
        // Kept in a variable because the cuirass and the front tail are cut from the same cards
        // and have to match.
        var cards = Weaves.Cards("#6f6a68", Ochre);
        // The binding goes into the arm that Cuff paints first, and begins at 58, clear of the
        // mouth's lowest points at 54. Its upper half-width is 13 + (88 - 58) * .13 = 16.9.
        return new()
        {
            Torso =
            [
                Robes.Crossed(robe, [Shell, Lacquer], 26),
                Cuirasses.Solid(cards + Cloth.Shade, Bark),
                Stole(Ochre, Bark.Lighter(.15)),
                Trappings.Rosary(5.6, Bark, Washi, -88),
            ],
            Sash = Sashes.Knotted(Washi),
            Sleeve = Sleeves.Hanging(robe, 70),
            Forearm = Forearms.Cuff(robe, Ochre, 50, Flesh.Forearm() + Forearms.Binding(58, Washi)),
            Skirt = Trousers.Hips(robe) + Robes.Tail(cards, 92, Bark),
            Flap = Robes.Tail(robe, 124, robe),
            Thigh = Trousers.Bloused(Ochre.Darker(.08)),
            Shin = Shins.Wrapped(Washi, Lacquer),
            Foot = Feet.Sandal(Skin, Lacquer),
        };
    }

    private static Garb Yoroi()
    {
        var robe = (Pigment)"#275442" + Textiles.Rings(Moss, .7);
        // Shared by the cuirass and the tasset so that their rows agree. The number of rows also
        // sets the tasset's length: five give 18 + 5 * 18 = 108, so adding a colour here lengthens
        // the skirt.
        var lacing = new Lacing(Shell, PaleGold, Ochre, Ochre, "#a86a2a") { Knots = Shell };
        // The stole's flying end is shortened to .7 and then moved up by 46. Its top goes from
        // -166 to about -162, still at the shoulder, while its lowest point rises from 98 to about
        // 23. Its cloth expression repeats the one in Torso; change the two together.
        return new()
        {
            Torso =
            [
                Robes.Crossed(robe, [Shell, Pine], 22),
                Cuirasses.Laced(lacing),
                Stole(Shell + Textiles.Hemp(Ochre.Thin(.5), .5), Ochre),
                Trappings.Rosary(7, Bark, Vermilion),
            ],
            Sash = Sashes.Knotted(Shell),
            Back = StoleEnd(Shell + Textiles.Hemp(Ochre.Thin(.5), .5), Ochre).Scaled(.9, .7).At(0, -46),
            Sleeve = Sleeves.Hanging(robe, 82),
            Forearm = Forearms.Cuff(robe, Shell, 60, Forearms.Splinted(Pine, BlackIron, Ochre, Shell)),
            Skirt = Trousers.Hips(robe) + Plates.Tasset(lacing, 26),
            Flap = Robes.Tail(robe, 138, Shell),
            Thigh = Trousers.Bloused((Pigment)"#c9803a" + Weaves.Wheels(Shell)),
            Shin = Shins.Greave(Shell, BlackIron, Ochre, Shell),
            Foot = Feet.Sandal(Shell, Lacquer),
        };
    }

    private static Garb Tameshi()
    {
        var robe = (Pigment)"#3b2a4f" + Weaves.Clouds(Gold);
        var brocade = Gilt + Textiles.Rings(Crimson.Thin(.8), .5, 30);
        var lacing = new Lacing(Shell, Shell, "#b79ad0", "#7a55a0", "#563a7a") { Knots = Shell };
        // The cast makes the string a list of points, and each point becomes one gilt-rimmed dent.
        // They are handed to the cuirass as its overlay, so they lie on the plate and under the
        // stole.
        var proofMarks = Each((Outline)"34,-44 48,-66", dent => Dot(dent.X, dent.Y, 5, Bokashi(Sumi, Steel), 1.4, Gold));
        // The stand collar comes first so that the robe covers its lower ends. The shoulder plate
        // takes lacing[1..4], the rows at 1, 2 and 3, which makes it 2 + 3 * 16 = 50 long, while
        // the tasset uses all five rows and reaches 108. The flower at 72 therefore sits on the
        // tasset.
        return new()
        {
            Torso =
            [
                AbbotsCollar(brocade),
                Robes.Crossed(robe, [Shell, Gold], 22),
                Cuirasses.Solid(Sheen(BlackIron), Gold, proofMarks),
                Stole(brocade, Crimson),
                Trappings.Rosary(8.4, Shell, Vermilion, -66),
            ],
            Sash = Sashes.Rope(Shell, 9),
            Back = StoleEnd(brocade, Crimson),
            Sleeve = Sleeves.Hanging(robe, 94),
            Forearm = Forearms.Cuff(robe, brocade, 70, Forearms.Splinted(Lacquer, Ochre, PaleGold, Shell)),
            Shoulder = Plates.Shoulder(lacing[1..4], 27),
            Skirt = Trousers.Hips(robe) + Plates.Tasset(lacing, 26) + Motifs.Flower(13, Gilt, Crimson, 8, .9).At(0, 72),
            Flap = Robes.Tail(robe, 152, brocade),
            Thigh = Trousers.Bloused(Shell + Weaves.Wheels(Gold)),
            Shin = Shins.Greave("#563a7a", Ochre, PaleGold, Shell),
            Foot = Feet.Sandal(Shell, "#563a7a"),
        };
    }

    /// <summary>
    /// The border retraces the first five points of the shape, its outer edge, so a change to those
    /// points must be made in both strings.
    /// </summary>
    private static Drawing AbbotsCollar(Fill border) =>
        Shape("-52,-156! -30,-190 0,-216! 30,-190 52,-156! 22,-160! 18,-176 0,-182 -18,-176 -22,-160!", Shell + Cloth.Shade, 2.6,
            Line("-52,-156! -30,-190 0,-216! 30,-190 52,-156!", 13, border));

    /// <summary>Kesa: a patchwork stole over the left shoulder, closed with a ring.</summary>
    private static Drawing Stole(Fill cloth, Pigment seams)
    {
        // One outline feeds both the shape and its rim, which keeps the edging on the cloth's
        // border. It runs from the picture's right, the wearer's left shoulder, down to the
        // opposite hip. The ring is two circles of one radius: the wider stroke goes first and
        // stays visible as an edge around the Shell one.
        Outline outline = "28,-173! 62,-150! 50,-104 8,-48 -56,-8! -70,-60! -22,-90 14,-128";
        return
        [
            Shape(outline, cloth + Cloth.Shade, 2.6,
            [
                Line("16,-132 52,-104|-12,-100 22,-62|-44,-76 -22,-26", 4.4, seams) + Rim(outline, 9, seams),
                Ink("42,-158 14,-98 -62,-40|50,-136 10,-72 -44,-26", 2),
            ]),
            Dot(42, -132, 8, Clear, 6) + Dot(42, -132, 8, Clear, 3.4, Shell),
        ];
    }

    private static Drawing StoleEnd(Fill cloth, Pigment seams)
    {
        // Every x is negative because the figure faces right and this end blows out behind it. The
        // seams run past the edge and rely on being clipped to the shape.
        Outline outline = "-20,-166! -62,-150 -88,-90 -112,-10 -150,62! -116,66! -96,98! -60,40 -40,-60";
        return Shape(outline, cloth + Cloth.Shade, 3,
        [
            Line("-96,-70 -40,-56|-116,-10 -50,10|-136,34 -70,62", 4.4, seams) + Rim(outline, 11, seams),
            Ink("-66,-120 -88,-20! -116,64|-60,-60 -74,20! -96,94", 2.6),
        ]);
    }
}
