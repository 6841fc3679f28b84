using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>How a sprite takes up a box that is not its own size.</summary>
public enum Fit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Whole,

    /// <summary>The same, but leaving out its transparent margins: for a cut-out shown on its own.</summary>
    Marks,

    Stretch,
}

/// <summary>Shows a sprite, at the sprite's own size unless it is given another.</summary>
public class Image(Sprite? sprite = null) : SceneObject
{
    private Vector2 spriteSize;

    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    public SKColor Tint { get; set => Change(ref field, value); } = SKColors.White;

    public Fit Fit { get; set => Change(ref field, value); }

    public NineSlice? Slice { get; set => Change(ref field, value); }

    /// <summary>Above 0, only pixels at least this opaque take a tap.</summary>
    public float AlphaHitThreshold { get; set; }

    public override Vector2 Size => base.Size == default ? spriteSize : base.Size;

    protected internal override void Arrange(SpriteLibrary sprites) =>
        spriteSize = Sprite is { } shown ? sprites.SizeOf(shown) : default;

    /// <summary>How many times its own size the sprite is drawn.</summary>
    internal float Magnification(SpriteLibrary sprites) => Slice?.Scale(spriteSize, Size) ?? ToBox(sprites).Magnification();

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var whole = SKRect.Create(spriteSize.X, spriteSize.Y);
        if (Slice is { } slice)
            slice.Draw(painter, spriteSize, Size, Tint);
        else
            painter.DrawPart(whole, ToBox(painter.Sprites).ToSkia().MapRect(whole), Tint);
    }

    protected internal override bool Covers(Vector2 point, SpriteLibrary sprites)
    {
        if (!base.Covers(point, sprites))
            return false;
        if (AlphaHitThreshold <= 0 || Sprite is not { } shown)
            return true;

        return Matrix3x2.Invert(ToBox(sprites), out var toSprite)
            && sprites.ShapeOf(shown).AlphaAt(Vector2.Transform(point, toSprite)) >= AlphaHitThreshold;
    }

    /// <summary>Takes the sprite's own units to the image's box.</summary>
    private Matrix3x2 ToBox(SpriteLibrary sprites)
    {
        var part = Fit == Fit.Marks && Sprite is { } shown
            ? sprites.ShapeOf(shown).Marks
            : SKRect.Create(spriteSize.X, spriteSize.Y);
        var scale = Size / new Vector2(part.Width, part.Height);
        if (Fit != Fit.Stretch)
            scale = new(Math.Min(scale.X, scale.Y));
        return Matrix3x2.CreateTranslation(-part.MidX, -part.MidY) * Matrix3x2.CreateScale(scale);
    }
}
