namespace Tesmarin.Platform;

/// <summary>A character as one face draws it. Lengths are in ems.</summary>
internal sealed record Glyph(FontFace Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;

    public float KerningBefore(Glyph next) => next.Face == Face ? Face.Kerning(Id, next.Id) : 0;
}
