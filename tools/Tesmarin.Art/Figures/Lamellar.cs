/*
 * Draws a panel as a stack of bands, one for each lacing row and, if asked, a hem below them.
 * Plates paints from the bottom row up, so that each row overlaps the one under it, then outlines
 * the whole. Shapes are set out in panel units, across from 0 to 1 and down in rows, which At
 * turns into points. There must be a row or a hem, since At divides by RowCount.
 */
namespace Tesmarin.Art.Figures;

/// <summary>A panel of laced plates: bowed rows that overlap, between four corners given clockwise from the top left.</summary>
internal sealed class Lamellar(Outline corners, Lacing lacing, int cords, double sag, bool hem)
{
    private const double KeyLine = 2.4;

    private int RowCount => lacing.Rows.Length + (hem ? 1 : 0);

    public static Drawing Plates(Outline corners, Lacing lacing, int cords, double sag, bool hem = true)
    {
        var panel = new Lamellar(corners, lacing, cords, sag, hem);
        return
        [
            Each(Enumerable.Range(0, panel.RowCount).Reverse(), row => panel.Row(row, KeyLine * .6)),
            Shape(panel.Band(0, panel.RowCount), Fade(Night, .38, 0, 0, .45).Across, KeyLine),
        ];
    }

    /// <summary>
    /// The hem's index equals Rows.Length, so it is tested first: the cord methods look up
    /// Rows[row], which has no such entry.
    /// </summary>
    private Drawing Row(int row, double line) =>
    [
        Shape(Band(row, row + 1), Bokashi(lacing.Plate.Darker(.25), lacing.Plate, lacing.Plate.Lighter(.1)), line),
        row == lacing.Rows.Length ? CrossKnots(row) : lacing.IsSparse ? PairedCords(row) : CloseCords(row),
        Line([At(0, row + .9), At(.5, row + .9), At(1, row + .9)], row == lacing.Rows.Length ? 2.4 : 1.1, lacing.Trim),
    ];

    private Drawing CloseCords(int row)
    {
        var half = .39 / cords;
        return Steps(.5 / cords, 1, 1.0 / cords, across =>
            Polygon([At(across - half, row + .12), At(across + half, row + .12), At(across + half, row + .8),
                At(across - half, row + .8)],
                lacing.Rows[row].Darker(Between(0, .1)), 0));
    }

    private Drawing PairedCords(int row)
    {
        // Whole-number division: 8 cords give 2 pairs, 10 give 3, and 3 still give 2.
        var pairs = Max(2, cords / 3);
        return Steps(.5 / pairs, 1, 1.0 / pairs, middle => Each([middle - .3 / cords, middle + .3 / cords], across =>
            Ribbon([At(across, row + .08), At(across, row + .76)], _ => 3, lacing.Rows[row])));
    }

    private Drawing CrossKnots(int row)
    {
        var knots = Max(3, (int)(cords * .6));
        Drawing Stitch(double from, double to) =>
            Line([At(from / knots, row + .25), At(to / knots, row + .68)], 1.7, lacing.Knots);
        return Times(knots, i => Stitch(i + .2, i + .8) + Stitch(i + .8, i + .2));
    }

    /// <summary>
    /// The lower corners stand .022 out at each side, so that a row flares over the next.
    /// </summary>
    private Outline Band(double top, double bottom) =>
        [At(0, top).Corner, At(.5, top), At(1, top).Corner, At(1.022, bottom).Corner, At(.5, bottom), At(-.022, bottom).Corner];

    private Point At(double across, double row)
    {
        var down = row / RowCount;
        var (left, right) = (corners[0].Toward(corners[3], down), corners[1].Toward(corners[2], down));
        // The bow is 0 at both ends and full in the middle: a sag of 5 drops the centre by 5 and a
        // point at .2 by 3.2. A negative sag lifts it.
        return left.Toward(right, across) + (0, sag * 4 * across * (1 - across));
    }
}
