namespace Tesmarin.Art.Figures;

/// <summary>A brimmed hat, tied under the chin.</summary>
/// <param name="Crown">Drawn about the middle of its brim.</param>
internal sealed record Hat(Func<Drawing> Crown, Pigment Tie) : IHeadgear
{
    /// <summary>The cloth over the nose and mouth of a man who would rather not be known.</summary>
    public Pigment? Scarf { get; init; }

    public Drawing Worn() => Drawn(Scarf is null ? ChinCords.Worn(Tie, 2.4) : Masked(Scarf, lowered: false));

    public Func<Drawing>? Bared => Scarf is { } scarf ? () => Drawn(Masked(scarf, lowered: true)) : null;

    public Drawing Shown() =>
        ((Scarf is null ? ChinCords.Hanging(Tie) : Hood.ShownMask(Scarf)).Scaled(.86).At(0, 73) + Crown())
            .At(0, -18).Scaled(1.45);

    private Drawing Drawn(Drawing underBrim) =>
    [
        Flat("-36,-84! 36,-84! 39,-67! 10,-66 -37,-56!", Fade(Sumi, .45, .08)),
        underBrim,
        Crown().Turned(-7).At(2, -86),
    ];

    private Drawing Masked(Pigment scarf, bool lowered)
    {
        var knot = lowered ? new Point(-34, -2) : new Point(-37, -38);
        return
        [
            Cord("-8,-76 -7,-56 -5,-36", 2.2, Tie),
            Headband.Tails(scarf, 40).Turned(-34).Scaled(.8).At(knot.X, knot.Y),
            lowered ? Hood.LoweredMask(scarf) : Hood.WornMask(scarf),
            Headband.Knot(scarf).Scaled(.85).At(knot.X + 1, knot.Y - 1),
        ];
    }
}
