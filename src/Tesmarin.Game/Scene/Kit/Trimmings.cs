namespace Tesmarin.Game.Scene;

/// <summary>A paler inset that sets a part of a paper apart.</summary>
public sealed class Well : Image
{
    public Well(float width, float height) : base("well") => (Slice, Size) = (new(24, 24, Repeats: true), new(width, height));
}

/// <summary>A brush line between two rows.</summary>
public sealed class Divider : Image
{
    public Divider(float width) : base("divider") => (Fit, Size) = (Fit.Stretch, new(width, 12));
}

/// <summary>A blossom between two strokes, 480 by 30, to set under a heading.</summary>
public sealed class Flourish() : Image("flourish");
