/*
 * Draws one small tile per pattern and hands it to Pattern, which repeats it; a tile's opposite
 * edges must therefore match.
 */
namespace Tesmarin.Art.Brushes;

/// <summary>The traditional repeating patterns of cloth, paper and lacquer.</summary>
internal static class Textiles
{
    /// <summary>Seigaiha: overlapping waves.</summary>
    public static Fill Waves(Pigment ground, Pigment thread, double scale)
    {
        // Radii shrink from 19, so smaller discs land on larger ones.
        var wave = Steps(19, 4, -5, radius => Dot(0, 0, radius, ground, 1.3, thread));
        // Rows run past the 20-high tile because a disc centred at y 30 still reaches up to 11.
        var rows = Times(5, row => row % 2 == 0 ? wave.At(0, row * 10) + wave.At(40, row * 10) : wave.At(20, row * 10));
        return Pattern(40, 20, Rect(0, 0, 40, 20, ground) + rows, scale);
    }

    /// <summary>Shippo: interlocking rings.</summary>
    public static Fill Rings(Pigment thread, double scale = 1, double angle = 0)
    {
        // The corner rings each leave a quarter in the tile, and repetition completes them.
        var rings = Each((Outline)"0,0 30,0 0,30 30,30 15,15", centre => Dot(centre.X, centre.Y, 15, Clear, 1.2, thread));
        return Pattern(30, 30, rings + Dot(15, 15, 2, thread), scale, angle);
    }

    /// <summary>Asanoha: the hemp leaf.</summary>
    public static Fill Hemp(Pigment thread, double scale = 1, double angle = 0)
    {
        var cell =
            Line("0,0! 30,0! 15,26! 0,0!|0,0! 15,8.67! 30,0!|15,8.67 15,26|15,26! 30,17.33! 45,26!|30,17.33 30,0", .9, thread);
        // Each row shifts by half a cell, so two rows, 52 high, shift by 30, exactly one cell, and
        // the seam closes.
        return Pattern(30, 52, Times(3, row => Steps(-60, 30, 30, x => cell.At(x + row * 15, row * 26))), scale, angle);
    }

    public static Fill Stripes(double width, double angle, params Pigment[] pigments) =>
        Pattern(width * pigments.Length, 10, Times(pigments.Length, i => Rect(i * width, 0, width, 10, pigments[i])),
            angle: angle);
}
