namespace Tesmarin.Game.Scene;

/// <summary>A picture with a caption on it. Both follow when it is sized.</summary>
internal abstract class Board : Image
{
    protected Board(Sprite sprite, NineSlice slice, Caption caption, TextStyle style) : base(sprite)
    {
        Slice = slice;
        Add(Label = new(caption) { Style = style });
    }

    protected Label Label { get; }

    /// <summary>How much of the board's width and height is not for writing on.</summary>
    protected abstract Vector2 Margins { get; }

    protected override void Arrange(SpriteLibrary sprites)
    {
        base.Arrange(sprites);
        Label.Size = Size - Margins;
    }
}
