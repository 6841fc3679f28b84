/*
 * Lists the pictures of this place by name, size and drawing method. What is handed over is a
 * delegate, so listing draws nothing yet. Most names carry an index counted from 1, so the order
 * of Crimes decides which crime petition1 to petition4 show. Drawings are centred on the origin
 * and painted in list order, later items over earlier ones.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Interface;

namespace Tesmarin.Art.Places;

/// <summary>The official's hall and the petitions that hang in its yard.</summary>
internal static class TasksAlbum
{
    private static readonly string[] Crimes = ["盗人", "追剥", "刺客", "謀反"];

    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Screen("hall", OfficialsHall.Draw),
        .. Outlaws.Levels.Select((draw, i) => Picture.Centred($"outlaw{i + 1}", Outlaws.Side, Outlaws.Side, draw)),
        .. Crimes.Select((crime, i) => Picture.Centred($"petition{i + 1}", 260, 460, () => Petition(crime))),
        Picture.Centred("danger-mark", 52, 52, DangerMark),
        Picture.Centred("unknown-loot", 300, 300, UnknownLoot),
    ];

    /// <summary>A sheet nailed up by its head, with a frame for the likeness and room beneath it for the difficulty.</summary>
    private static Drawing Petition(string crime)
    {
        Strokes edges = "-122,-220 122,-220|122,-220 122,216|122,216 -122,216|-122,216 -122,-220";
        // Roughening the four edges one by one keeps the sheet's corners. SkipLast drops each
        // edge's end, because the next edge starts at that same corner.
        Outline sheet = [.. edges.Outlines.SelectMany(edge => Contours.Rough(edge, 1.8, 18).Angular.SkipLast(1))];
        // The shadow reuses the same rough outline, so both tear alike. The frame ends at y = 72,
        // which leaves the paper down to 216 free.
        return
        [
            Flat(sheet, Ornaments.Shadow).At(5, 8),
            Shape(sheet, Bokashi(Washi, Shell, Washi), 2.2,
                Times(7, _ => Dot(Spread(120), Spread(220), Between(20, 60), Fade(Ochre, .22).Outward))),
            Rect(-112, -152, 224, 224, Sumi),
            Calligraphy.Column(crime[..1], 46).At(-50, -184) + Calligraphy.Column(crime[1..], 46).At(0, -184),
            (Rect(-19, -19, 38, 38, Vermilion, 4) + Calligraphy.Column("令", 30, Shell)).Turned(Spread(10)).At(58, -183),
            Dot(104, -203, 6, WroughtIron, 1.6).Paired(),
        ];
    }

    private static Drawing UnknownLoot() =>
        Kabutos.Tiers[2].Shown().Scaled(.92).Tinted(Lacquer) + Calligraphy.Column("?", 130, PaleGold).At(0, 16);

    private static Drawing DangerMark() =>
    [
        Dot(0, 0, 23.5, Lacquered(Vermilion.Darker(.1)), 2),
        Shape("-7,16! -8,9! -14,3 -13,-9 0,-16 13,-9 14,3 8,9! 7,16!", Shell, 1.4),
        (Flat("2,0! 10,-4 10,3 4,4", Sumi) + Line("2.4,11 2.4,16", 1.2) + Flat("0,4! 2.2,8.6! 0,8.6!", Sumi)).Paired(),
    ];
}
