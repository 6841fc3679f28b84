/*
 * Lays out two rows of title, bar and readout, bound to the labels of the character sheet's panel
 * and to the world's experience. Nothing is computed here.
 */
namespace Tesmarin.Game.Scene;

/// <summary>Life with the seconds to its next point, and experience with what the next level still needs.</summary>
internal static class HeroBars
{
    /// <summary>
    /// Both rows use these widths and the title's 166, which keeps their bars and readouts in line.
    /// </summary>
    private const float BarWidth = 350, ReadoutWidth = 156;

    public static SceneObject Build(Cast cast)
    {
        var (panel, captions) = (cast.Sheet.Panel, cast.Captions.Инвентарь);
        return new Column(4)
        {
            new Row(6)
            {
                Title(captions[11]),
                panel.ТекущееХП.AsBar(BarFill.Life, BarWidth, panel.ХП),
                new Timepiece(panel.ВосстановлениеХП, ReadoutWidth),
            },
            new Row(6)
            {
                Title(captions[4]),
                cast.World.ОпытИгрока.AsBar(BarFill.Experience, BarWidth),
                new Readout(Pictograms.Experience, panel.OpitDoUroven, Lettering.Light, ReadoutWidth),
            },
        };
    }

    private static Label Title(Caption caption) => new Label(caption).Lettered(Lettering.Title.OfSize(28).Right, 166, 44);
}
