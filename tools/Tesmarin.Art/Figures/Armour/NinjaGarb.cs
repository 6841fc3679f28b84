/*
 * Builds four close-fitting outfits by taking the general garments and narrowing them. Robes get
 * Slim as their girth, and trousers and cuirasses are scaled by it in width, while heights mostly
 * stay as they are so that the pieces still meet. MailShirt fills the open neck under the robe in
 * three of the outfits, and Buckle supplies a fastening for a strap or sash. Layers are painted in
 * the order listed, so mail comes before cloth, and cords, straps and mufflers come after it.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The ninja is a reed: everything is bound close, and only his scarf flies.</summary>
internal static class NinjaGarb
{
    /// <summary>
    /// As a girth it multiplies only x: the robe's widest point goes from 66 to 59.4 and its height
    /// is unchanged. Some sashes and the flaps use their own factors, .94 and .8, so changing this
    /// value does not resize them.
    /// </summary>
    private const double Slim = .9;

    /// <summary>
    /// Ordered by tier, and made of method groups, so an outfit is drawn up only when its entry is
    /// called.
    /// </summary>
    public static Func<Garb>[] Tiers => [Faded, Dyed, Corded, Mailed];

    private static Garb Faded()
    {
        var cotton = (Pigment)"#796a59" + Weaves.Homespun(Silk.Thin(.35));
        Pigment rag = "#c2b494";
        Pigment undershirt = "#4e4a49";
        // The close undershirt sleeve lies under the torn one and shows where that ends. The
        // binding starts at 34 with a half-width of 13 + (88 - 34) * .13, about 20, which matches
        // the width of the forearm there.
        return new()
        {
            Torso =
            [
                Robes.Crossed(cotton, [Bark], 50, Slim),
                Cloth.Patch(22, undershirt).At(30, -62),
                Cord("44,-160 52,-130 56,-104|-44,-160 -52,-130 -56,-104", 3, rag),
            ],
            Sash = Sashes.Knotted(rag).Scaled(Slim),
            Sleeve = Sleeves.Close(undershirt) + Sleeves.Torn(cotton, 48),
            Forearm = Forearms.Close(undershirt) + Forearms.Binding(34, rag),
            Skirt = Trousers.Seat(undershirt).Scaled(Slim, 1),
            Flap = Robes.TornTail(cotton, 72).Scaled(.8, 1),
            Thigh = Trousers.Close(undershirt, Cloth.Patch(24, cotton).At(10, 146)),
            Shin = Shins.Wrapped(rag, Bark),
            Foot = Feet.Sandal(Skin, Bark),
        };
    }

    private static Garb Dyed()
    {
        var cotton = (Pigment)"#2b4672" + Weaves.Hail(Hanada.Thin(.5));
        Pigment strip = "#7f98b0";
        // The streamer is scaled before it is turned, so it shortens along its own length; turning
        // first would skew it. At comes last and sets the point it hangs from. The buckle at (12,
        // -95) sits on the strap, which passes (10, -92), and must move with it.
        return new()
        {
            Torso =
            [
                MailShirt(Ash),
                Robes.Crossed(cotton, [strip, Night], 48, Slim),
                Cloth.Strip("46,-160 10,-92 -54,-36", 10, Bark),
                Buckle(Steel).At(12, -95),
            ],
            Sash = Sashes.Knotted(strip).Scaled(Slim, 1),
            Back = Trappings.Streamer(strip, 104).Scaled(1, .8).Turned(-14).At(-40, -6),
            Sleeve = Sleeves.Close(cotton, Cloth.Strip("-28,40 0,46 26,40", 7, strip)),
            Forearm = Forearms.Close(cotton) + Forearms.Binding(32, strip),
            Skirt = Trousers.Seat(cotton).Scaled(Slim, 1),
            Flap = Robes.Tail(cotton, 62, Night).Scaled(.8, 1),
            Thigh = Trousers.Close(cotton),
            Shin = Shins.Wrapped(strip, Night),
            Foot = Feet.Tabi(Indigo.Darker(.2), strip),
        };
    }

    private static Garb Corded()
    {
        Pigment cotton = "#37343e";
        var silk = Crimson.Mix(Vermilion, .45);
        // Serves the cuirass, the shoulder plate and the skirt plate, so one change recolours all
        // three.
        var quilting = (Pigment)"#4a4550" + Textiles.Hemp(Sumi, .55);
        // The crossed cords are part of the cuirass when it is scaled, so they narrow along with
        // it. On the thigh the spikes are painted before the cord, which then appears to hold
        // them. The streamer starts at -162, neck height, to seem to come from the muffler.
        return new()
        {
            Torso =
            [
                MailShirt(Ash),
                Robes.Crossed(cotton, [silk, Lacquer], 34, Slim),
                Cuirasses.Solid(quilting + Cloth.Shade, Lacquer,
                    Cord("-60,-50! 58,-30! -54,-10!|60,-50! -58,-30! 54,-10!", 2.6, silk)).Scaled(Slim, .92),
                Trappings.Threaded("26,-122 0,-92 -34,-66", 17, Trappings.Spike().Turned(-36)),
                Cord("48,-158 24,-114 -2,-86 -58,-50", 5, silk),
                Trappings.Muffler(silk),
            ],
            Sash = Sashes.Rope(silk, 5).Scaled(.94, 1),
            Back = Trappings.Streamer(silk, 140).Turned(-8).At(-16, -162),
            Sleeve = Sleeves.Close(cotton, Cord("-26,58 0,63 25,58|-26,66 0,71 25,66", 2.4, silk)),
            Forearm = Forearms.Close(cotton) + Forearms.CrossLacing(silk),
            Shoulder = Plates.Scale(22, 52, quilting, silk).At(0, -20),
            Skirt = Trousers.Seat(cotton).Scaled(Slim, 1) + Plates.Scale(22, 92, quilting, silk),
            Flap = Robes.Tail(cotton, 72, silk).Scaled(.8, 1),
            Thigh = Trousers.Close(cotton,
                Trappings.Spike().At(6, 104) + Trappings.Spike().At(18, 102) + Cord("-40,98 0,108 38,100", 3, silk)),
            Shin = Shins.CrossLaced(cotton, silk),
            Foot = Feet.Tabi(cotton, silk),
        };
    }

    private static Garb Mailed()
    {
        var mail = Lacquer + Weaves.Mail("#7d7c92");
        Pigment violet = "#7a4fa8";
        var plates = Sumi + Weaves.Tortoiseshell(Lacquer, Gold, 1.15);
        // A gradient from lighter to darker violet, used for the streamers alone; the muffler and
        // sash keep the flat pigment.
        var silk = Bokashi(violet.Lighter(.35), violet, violet.Darker(.3)).Across;
        // Times counts from 0. The three forearm blades sit at y = 26, 43 and 60 and are painted
        // before the splints, which cover their roots. The shoulder plates have half-widths 21, 24
        // and 27 at y = 16, -4 and -24, so each higher plate overlaps the one below, and only the
        // middle one is gold. The plate on the thigh is turned by 180, so from its base at 170 it
        // points up to 120 and guards the knee.
        return new()
        {
            Torso =
            [
                MailShirt(Gold),
                Robes.Crossed(mail, [violet], 30, Slim),
                Cuirasses.Solid(plates + Cloth.Shade, Gold).Scaled(Slim, .96),
                Dot(0, -78, 17, Lacquer, 2.6, Gold) + Shape("0,0! -5,-5! 2,-15! 5,-5!", Gilt, .6).Around(4).At(0, -78),
                Trappings.Muffler(violet),
            ],
            Sash = Sashes.Knotted(violet).Scaled(.94, 1) + Buckle(Gold).At(10, 2),
            Back =
                Trappings.Streamer(silk, 140).Turned(-32).At(-22, -156) + Trappings.Streamer(silk, 176).Turned(2).At(-16, -164),
            Sleeve = Sleeves.Close(mail, Cloth.Strip("-26,66 0,71 25,66", 6, violet)),
            Forearm = Times(3, i => Shape("0,0! -22,-14! -12,6 0,14!", Gilt, 1.5).At(-15 + i * 2, 26 + i * 17))
                + Forearms.Splinted(mail, BlackIron, Gold, violet),
            Shoulder = Times(3, i => Plates.Scale(21 + i * 3, 46, Sheen(i == 1 ? Gold : BlackIron), Gold).At(0, 16 - i * 20))
                + Motifs.Rivet(6).At(0, -6),
            Skirt = Trousers.Seat(mail).Scaled(Slim, 1) + Plates.Scale(25, 124, violet + Weaves.Lozenges(PaleGold), Gold),
            Flap = Plates.Scale(30, 100, plates, Gold),
            Thigh = Trousers.Close(mail) + Plates.Scale(20, 50, Sheen(Gold), Lacquer).Turned(180).At(8, 170),
            Shin = Shins.Greave(mail, BlackIron, Gold, violet),
            Foot = Feet.Tabi("#37343e", Gold),
        };
    }

    /// <summary>
    /// Must be listed before the robe. It reaches down to -96, below the collars' crossing in the
    /// outfits that use it (-114, -128 and -132), so no gap shows at the neck and the robe hides
    /// the rest.
    /// </summary>
    private static Drawing MailShirt(Pigment wire) =>
        Flat("-24,-160! 0,-150 24,-160! 26,-96! -26,-96!", Lacquer + Weaves.Mail(wire));

    /// <summary>
    /// Centred on the origin, so At gives its middle. The inner diamond is painted in Sumi, not cut
    /// out, so the strap below does not show through.
    /// </summary>
    private static Drawing Buckle(Pigment metal) =>
        Polygon("0,-11 11,0 0,11 -11,0", metal, 1.6) + Polygon("0,-4 4,0 0,4 -4,0", Sumi, 0);
}
