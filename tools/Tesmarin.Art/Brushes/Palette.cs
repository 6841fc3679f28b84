/*
 * Parses each colour once, when the class is initialised, through Pigment's conversion from
 * string, and shares the resulting objects with every caller.
 */
namespace Tesmarin.Art.Brushes;

/// <summary>The pigments that every picture shares; one that only a single scene uses is named in that scene.</summary>
internal static class Palette
{
    /// <summary>
    /// Pigment.Darker mixes towards Sumi and Lighter towards Shell, so changing either shifts all
    /// colours derived that way. Six digits parse as opaque, while eight put alpha first, which
    /// makes Clear fully transparent.
    /// </summary>
    public static readonly Pigment
        Sumi = "#1d1a1f", Lacquer = "#2a2429", LandLine = "#2b3340", Washi = "#f1e4c3", Shell = "#fbf5e4", Silk = "#e0cc9f",
        Night = "#16294a", Indigo = "#24477a", Hanada = "#4f82a8", Asagi = "#9cc0c2",
        Vermilion = "#cf4327", Crimson = "#8c2420", Peach = "#efb088", Sakura = "#f0bfb4",
        Gold = "#dcab45", PaleGold = "#f6dd8e", Ochre = "#c58a3a", Wood = "#a9794a", Bark = "#5a3b2b",
        Pine = "#1f4538", Moss = "#5f8450", Leaf = "#aab66c",
        Violet = "#5b3a7e", Teal = "#2f7f80", SlateBlue = "#56708c", Jade = "#2f5f47",
        Skin = "#f0cba2", Hemp = "#c9b58a", Oak = "#c79c62",
        Steel = "#c5d2d6", Ash = "#8b8a86", BlackIron = "#45465a",
        Straw = "#cfa558", Daub = "#e2c58c", Granite = "#a9aa9c", Slate = "#566176", Verdigris = "#44767a",
        Clear = "#00000000";
}
