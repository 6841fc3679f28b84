namespace Tesmarin.Art.Scenery;

/// <summary>Stones that the pious set up beside a road, standing on the origin.</summary>
internal static class Wayfaring
{
    private static readonly Fill Stone = Bokashi("#c4c2b0", "#7d837e").Across;

    /// <summary>The travellers' guardian, 150 tall, in the red bib and straw hat that someone has given him.</summary>
    public static Drawing Jizo(bool snowy = false) =>
    [
        Shape("-40,0! -37,-18! 36,-19! 41,0! 0,3", Stone, 2.2),
        Shape("-27,-18! -30,-54 -24,-88 0,-98 24,-88 30,-54 27,-18!", Stone, 2.4,
            Ink("-24,-62 -12,-46 -14,-22|24,-62 12,-46 14,-22|-8,-36 0,-30 8,-36", 1.5)),
        Shape("-22,-92! 0,-88 22,-92! 22,-68 0,-52! -22,-68", Bokashi(Vermilion, Crimson),
            1.8, Ink("-10,-86 -8,-66|8,-86 7,-68", 1.1)),
        Shape(Contours.Oval(0, -110, 20, 21), Stone, 2.2,
            Ink("-13,-110 -8,-107 -3,-110|3,-110 8,-107 13,-110|-4,-98 0,-96.5 4,-98|0,-108 -1,-102", 1.5)),
        Shape("-42,-118! -18,-134 0,-146! 18,-134 42,-118! 0,-120", Bokashi(PaleGold, Ochre), 1.8),
        snowy ? Snow.Drift("-42,-121 -22,-143 0,-155 22,-143 42,-121", 17) : [],
    ];

    /// <summary>A grave of five stones, one for each element, 190 tall.</summary>
    public static Drawing Stupa() =>
    [
        Shape("-44,0! -42,-46! 41,-48! 44,0! 0,3", Stone, 2.4, Ink("-18,-46 -12,-30! -20,-14|24,0 20,-16! 27,-24", 1.4)),
        Shape(Contours.Oval(0, -76, 37, 31), Stone, 2.4, Calligraphy.Column("水", 28, Sumi.Thin(.6)).At(0, -76)),
        Shape("-50,-120! -26,-124 -14,-146! 14,-146! 26,-124 50,-122! 44,-103! 0,-101 -45,-102!", Bokashi(Moss, "#8d938a"), 2.4),
        Shape("-19,-162! 19,-162! 12,-147 -12,-147", Stone, 2),
        Shape("0,-192! 14,-174 8,-162 -8,-162 -14,-174", Stone, 2),
    ];
}
