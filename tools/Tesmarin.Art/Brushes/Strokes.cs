/*
 * Lets a parameter accept text, one outline or an array of points, by converting each to a list of
 * outlines. Enumerating runs through all knots without showing where a stroke ends, so use
 * Outlines to keep strokes apart.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Tesmarin.Art.Brushes;

/// <summary>Several brush strokes at once; in text, "|" lifts the brush between them.</summary>
[CollectionBuilder(typeof(Strokes), nameof(Through))]
internal sealed class Strokes(IReadOnlyList<Outline> outlines) : IEnumerable<Point>
{
    public IReadOnlyList<Outline> Outlines => outlines;

    public static implicit operator Strokes(string strokes) => new([.. strokes.Split('|').Select(stroke => (Outline)stroke)]);

    public static implicit operator Strokes(Outline stroke) => new([stroke]);

    public static implicit operator Strokes(Point[] knots) => new([knots]);

    /// <summary>
    /// A collection expression therefore makes a single stroke.
    /// </summary>
    public static Strokes Through(ReadOnlySpan<Point> knots) => Outline.Through(knots);

    public IEnumerator<Point> GetEnumerator() => outlines.SelectMany(outline => outline).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
