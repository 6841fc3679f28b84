namespace Tesmarin.Game.Scene;

/// <summary>A paler inset that sets a part of a paper apart.</summary>
internal sealed class Well : Image
{
    public Well(float width, float height) : base("well") => (Slice, Size) = (new(24, 24, Repeats: true), new(width, height));
}

/// <summary>A brush line between two rows.</summary>
internal sealed class Divider : Image
{
    public Divider(float width) : base("divider") => (Fit, Size) = (Fit.Stretch, new(width, 12));
}

/// <summary>The rows of its initialiser, with a divider between each and the next.</summary>
internal sealed class RuledColumn(float width, float gap) : Column(gap)
{
    public void Add(Row row) => this.With(Children.Count == 0 ? [row] : [new Divider(width), row]);
}

/// <summary>A black ground for a line of light lettering.</summary>
internal sealed class Pill : Image
{
    public Pill(float width, float height) : base("pill") => (Slice, Size) = (new(30, 0, Repeats: true), new(width, height));
}

/// <summary>The gilt border of a square picture.</summary>
internal sealed class PictureFrame : Image
{
    public PictureFrame(float pictureSide) : base("slot-frame") => Size = new(pictureSide + 6);
}

/// <summary>A blossom between two strokes, 480 by 30, to set under a heading.</summary>
internal sealed class Flourish() : Image("flourish");
