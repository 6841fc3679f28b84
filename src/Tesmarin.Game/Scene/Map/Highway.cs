namespace Tesmarin.Game.Scene;

/// <summary>Where a stage lies on the map, and the bend by which the road leaves it.</summary>
/// <param name="Tale">Names the picture of its stretch of the story.</param>
public sealed record Station(string Tale, Vector2 Place, Vector2? Bend = null);

/// <summary>A cover of the map, which is painted to its size.</summary>
public sealed record Cloud(Vector2 Place, Vector2 Size, bool White);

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

    /// <summary>Nine each over the second, third and fourth reach of the road, from the back to the front.</summary>
    public static IReadOnlyList<Cloud> Clouds { get; } =
    [
        White(1160, 800, 380, 72), White(1640, 810, 400, 72), Gold(1825, 752, 420, 126),
        White(1380, 846, 440, 102), Gold(1084, 832, 360, 156), White(1725, 856, 420, 102),
        Gold(1535, 868, 440, 156), Gold(1225, 884, 400, 120), White(1420, 934, 340, 48),

        White(590, 568, 460, 102), Gold(195, 552, 480, 156), Gold(420, 600, 400, 120),
        Gold(772, 610, 380, 126), White(1380, 622, 460, 102), White(1190, 660, 420, 102),
        Gold(1040, 616, 380, 156), Gold(1720, 626, 480, 156), Gold(1525, 660, 380, 114),

        White(1180, 304, 660, 120), Gold(1565, 280, 560, 174), White(430, 374, 720, 120),
        Gold(780, 380, 480, 168), Gold(1320, 376, 480, 180), White(1730, 380, 480, 126),
        Gold(1110, 390, 460, 186), Gold(120, 406, 420, 126), Gold(1520, 420, 480, 156),
    ];

    /// <summary>The stages of each reach of the road. The first is open from the start.</summary>
    public static IReadOnlyList<Range> Reaches { get; } = [0..5, 5..11, 11..20, 20..29];

    private static Cloud Gold(float x, float y, float width, float height) => new(new(x, y), new(width, height), White: false);

    private static Cloud White(float x, float y, float width, float height) => Gold(x, y, width, height) with { White = true };
}
