namespace Tesmarin.Game.Scene;

/// <summary>Where a stage lies on the map, and the bend by which the road leaves it.</summary>
/// <param name="Tale">Names the picture of its stretch of the story.</param>
public sealed record Station(string Tale, Vector2 Place, Vector2? Bend = null);

/// <summary>The road of the campaign. The map is painted from this table too, so its road always runs through the nodes.</summary>
public static class Highway
{
    public static IReadOnlyList<Station> Stations { get; } =
    [
        new("setting-out", new(170, 925), new(250, 972)),
        new("practice", new(345, 975), new(432, 958)),
        new("wages", new(505, 905), new(535, 828)),
        new("wages", new(610, 775), new(692, 790)),
        new("wages", new(765, 835), new(900, 826)),
        new("trial", new(1050, 845), new(1132, 878)),
        new("champion", new(1210, 885), new(1288, 862)),
        new("champion", new(1365, 850), new(1445, 862)),
        new("champion", new(1535, 880), new(1622, 880)),
        new("bodyguard", new(1700, 850), new(1772, 818)),
        new("clan-head", new(1820, 755), new(1796, 680)),
        new("rivals", new(1710, 640), new(1620, 640)),
        new("rivals", new(1540, 660), new(1455, 655)),
        new("rivals", new(1375, 630), new(1292, 634)),
        new("treasury", new(1215, 660), new(1135, 660)),
        new("treasury", new(1045, 630), new(900, 604)),
        new("treasury", new(765, 612), new(680, 596)),
        new("guard-post", new(595, 570), new(505, 578)),
        new("guard-post", new(415, 598), new(318, 596)),
        new("guard-post", new(205, 565), new(112, 500)),
        new("convoy", new(125, 410), new(215, 368)),
        new("convoy", new(325, 362), new(430, 388)),
        new("convoy", new(540, 390), new(650, 380)),
        new("uprising", new(770, 400), new(925, 404)),
        new("courtyard", new(1150, 428), new(1236, 418)),
        new("gatekeeper", new(1330, 400), new(1420, 416)),
        new("last-guard", new(1512, 428), new(1610, 424)),
        new("antechamber", new(1695, 385), new(1662, 322)),
        new("throne", new(1560, 292)),
    ];

    /// <summary>The clouds, nine each over stages 6 to 11, 12 to 20 and 21 to 29. Each is painted to its size.</summary>
    public static IReadOnlyList<(Vector2 Place, Vector2 Size)> Clouds { get; } =
    [
        Cloud(1130, 790, 300, 96), Cloud(1420, 800, 400, 102), Cloud(1640, 812, 300, 96),
        Cloud(1830, 770, 300, 132), Cloud(1075, 850, 290, 150), Cloud(1370, 858, 330, 120),
        Cloud(1725, 862, 340, 120), Cloud(1530, 888, 320, 150), Cloud(1220, 896, 300, 114),

        Cloud(590, 562, 360, 126), Cloud(190, 566, 400, 156), Cloud(410, 604, 330, 114),
        Cloud(790, 612, 340, 120), Cloud(1380, 618, 360, 132), Cloud(1735, 628, 400, 150),
        Cloud(1040, 626, 340, 150), Cloud(1530, 660, 300, 108), Cloud(1215, 664, 300, 108),

        Cloud(1560, 288, 460, 174), Cloud(330, 354, 380, 126), Cloud(1300, 356, 440, 240),
        Cloud(1740, 376, 400, 162), Cloud(790, 382, 400, 144), Cloud(1090, 380, 400, 228),
        Cloud(545, 394, 330, 114), Cloud(110, 412, 320, 120), Cloud(1510, 424, 380, 156),
    ];

    private static (Vector2, Vector2) Cloud(float x, float y, float width, float height) => (new(x, y), new(width, height));
}
