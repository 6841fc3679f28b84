namespace Tesmarin.Art.Brushes;

/// <summary>Metal and lacquer: gradations that catch the light as each of them does.</summary>
internal static class Finishes
{
    public static Gradation Gilt => Bokashi(PaleGold, Gold, "#b07c2c");

    public static Gradation WroughtIron => Bokashi("#77788a", "#3d3c47", Lacquer);

    public static Gradation Silver => Bokashi(Shell, Steel, "#7f95a6");

    public static Gradation Copper => Bokashi(Peach, "#b8693c", Bark);

    /// <summary>Anything round and polished, lit from the right.</summary>
    public static Fill Sheen(Pigment pigment) =>
        Bokashi((0, pigment.Darker(.55)), (.4, pigment), (.62, pigment.Lighter(.3)), (1, pigment.Darker(.3))).Across;

    /// <summary>A pigment as it looks under many coats of lacquer, lit from above.</summary>
    public static Gradation Lacquered(Pigment pigment) =>
        Bokashi((0, pigment.Mix(Peach, .2)), (.42, pigment), (1, pigment.Darker(.45)));
}
