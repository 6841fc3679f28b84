/*
 * Makes the garbs of three wandering swordsmen. Each method mixes its cloths first and then uses
 * the same ones across torso, sleeves and skirts, because the pieces are drawn apart and must read
 * as one garment when joined. Torso lists run from back to front, with the outermost layer last.
 * What a man lacks, such as a cloak or shoulder piece, is simply not set.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The masterless swordsmen of the road, whose clothes the hero never wins.</summary>
internal static class Drifters
{
    /// <summary>
    /// The chest is a plain panel of skin without an outline, 44 to either side. The belly band
    /// crosses it, and the open coat comes last to frame both.
    /// </summary>
    public static Garb Ruffian()
    {
        var kimono = (Pigment)"#9a5532" + Weaves.Pinstripes(Sumi.Thin(.6), 15);
        Pigment drawers = "#c9bf9f";
        // The bare arm lies under the torn sleeve, so skin shows wherever the cloth ends.
        return new()
        {
            Torso =
            [
                Shape("-44,-150! 44,-150! 44,0! -44,0!", Skin, 0,
                    Ink("-34,-104 -16,-94 -2,-104 0,-134|34,-104 16,-94 2,-104|0,-94 0,-64", 2, Flesh.Crease)),
                Ink("-6,-126 -9,-118|4,-128 7,-119|-3,-116 -5,-108|5,-114 7,-107", 1.1),
                Shape("-44,-66! 0,-62 44,-68! 44,4! -44,4!", Washi, 2, Shins.Windings(-64, 0, 12, Washi)),
                Robes.OpenCoat(kimono, Lacquer).Scaled(.88, .98),
            ],
            Sash = Sashes.Knotted(Night.Lighter(.1)) + Trappings.Gourd().At(-38, 6),
            Sleeve = Flesh.UpperArm() + Sleeves.Torn(kimono, 62),
            Forearm = Flesh.Forearm(),
            Skirt = Trousers.Seat(drawers) + Robes.TornTail(kimono, 74),
            Flap = Robes.TornTail(kimono, 104, Cloth.Patch(22, Indigo).At(8, 58)),
            Thigh = Trousers.Close(drawers),
            Shin = Flesh.Calf(),
            Foot = Feet.Sandal(Skin, Lacquer),
        };
    }

    public static Garb Wayfarer()
    {
        var kimono = (Pigment)"#8c9460" + Weaves.Plaid(Pine.Thin(.5));
        // Used for the shoulders of the torso, the cloak behind and the separate shoulder pieces,
        // which together make up one cape.
        var cape = Night.Lighter(.08) + Weaves.Pinstripes(Asagi, 13);
        // The cord is drawn after the cape, with its ends near the cape's inner corners at x = 22
        // on either side. The shoulder piece is cloth, yet Actor swings it as it does a plate, by
        // .35 of the arm's angle and a fixed flare: on the near side an arm at 60 gives 21 + 26 =
        // 47.
        return new()
        {
            Torso =
            [
                Robes.Crossed(kimono, [Washi, Lacquer], 44),
                Shape("26,-180! 54,-168 74,-142 76,-112! 50,-124 22,-140!", cape, 2.8).Paired(),
                Cord("-24,-142 0,-128 24,-142|0,-128 -8,-102|0,-128 9,-106", 2.6, Washi),
            ],
            Sash = Sashes.Band(Ochre + Weaves.Pinstripes(Bark, 8)) + Trappings.PillCase(Bark, Washi).At(30, 8),
            Back = Robes.Cloak(cape, Wood).Scaled(.92, .8).At(0, -34),
            Sleeve = Sleeves.Hanging(kimono, 46),
            Forearm = Forearms.Cuff(kimono, Lacquer, 34, Forearms.Close(Night.Lighter(.1)) + Forearms.CrossLacing(Washi)),
            Shoulder = Shape("-38,40! -30,-6 -14,-24 14,-24 30,-6 38,40! 14,46! 2,41! -16,47!", cape + Cloth.Shade, 3,
                Cloth.Strip("-40,38! -16,45! 2,39! 14,44! 40,38!", 9, Wood)),
            Skirt = Trousers.Hips(kimono) + Robes.Tail(kimono, 84, Lacquer),
            Flap = Robes.Tail(kimono, 90, Lacquer),
            Thigh = Trousers.Close("#8fa9b0"),
            Shin = Shins.Wrapped(Night.Lighter(.15), Washi),
            Foot = Feet.Sandal(Night, Ochre),
        };
    }

    public static Garb Cutthroat()
    {
        var coat = (Pigment)"#302c34" + Weaves.Skulls(Washi, Lacquer);
        // Seat, thigh and shin all take this cloth, since the trousers run on past the knee.
        var hakama = (Pigment)"#6e6a70" + Weaves.Pinstripes(Sumi.Thin(.6), 10);
        // The with expression copies Lacing.Hemp and leaves the shared one as it was. What is not
        // named here, such as the knots, stays as in Hemp.
        var loot = Lacing.Hemp with { Rows = [Vermilion, Vermilion, Vermilion, Vermilion], Plate = BlackIron, Trim = Ash };
        return new()
        {
            Torso =
            [
                Robes.Crossed(Crimson + Textiles.Hemp(Vermilion, .6), [Washi, Sumi], 50),
                Lamellar.Plates("-50,-72 50,-72 50,0 -50,0", loot, 14, 7, hem: false),
                Robes.OpenCoat(coat, Crimson),
            ],
            Sash = Sashes.Rope(Washi, 7),
            Back = Robes.Cloak(coat, Crimson).Scaled(.78, .86).At(0, -22),
            Sleeve = Sleeves.Hanging(coat, 66),
            Forearm = Forearms.Cuff(coat, Crimson, 50, Forearms.Splinted(Lacquer, BlackIron, Ash, Vermilion)),
            Skirt = Trousers.Seat(hakama),
            Flap = Robes.TornTail(coat, 100).Scaled(.8, 1),
            Thigh = Trousers.Pleated(hakama),
            Shin = Shins.Pleated(hakama, torn: true),
            Foot = Feet.Sandal(Skin, Crimson),
        };
    }
}
