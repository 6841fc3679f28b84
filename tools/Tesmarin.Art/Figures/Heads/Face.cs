namespace Tesmarin.Art.Figures;

/// <summary>What tells one man from another, whatever he feels.</summary>
/// <param name="Hairline">The hair that lies on the skull; it is cut to the skull's outline.</param>
/// <param name="Nose">From between the eyes round the tip to the nostril.</param>
/// <param name="Topknot">The hair that stands clear of the skull, seen only on a bare head.</param>
internal sealed record Face(string Name, Pigment Hair, Outline Hairline, Outline Nose, Func<Drawing> Topknot)
{
    public Pigment Sheen { get; init; } = Topknots.Gloss;

    public double EyeOpening { get; init; } = 1;

    public double BrowWeight { get; init; } = 4.6;

    /// <summary>Under one, a brow is heaviest by the nose; over one, by the temple.</summary>
    public double BrowSwell { get; init; } = 1.3;

    public Func<Drawing> Marks { get; init; } = () => [];

    public Func<Drawing> Beard { get; init; } = () => [];

    public Func<Drawing> Moustache { get; init; } = () => [];
}
