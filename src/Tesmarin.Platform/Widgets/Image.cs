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

    protected internal override void Arrange(SpriteLibrary sprites) => spriteSize = Sprite is { } shown ? sprites.SizeOf(shown) : default;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } shown)
            return;

        var texture = painter.Sprites.TextureOf(shown);
        if (Slice is { } slice)
            slice.Draw(painter, texture, Size, Tint);
        else
            painter.DrawPart(texture, texture.Marks, ToBox(texture).MapRect(texture.Marks), Tint);
    }

    protected internal override bool Covers(Vector2 point, SpriteLibrary sprites)
    {
        if (!base.Covers(point, sprites))
            return false;
        if (AlphaHitThreshold <= 0 || Sprite is not { } shown)
            return true;

        var texture = sprites.TextureOf(shown);
        return texture.AlphaAt(ToBox(texture).Invert().MapPoint(point)) >= AlphaHitThreshold;
    }

    /// <summary>Takes the picture's pixels to the image's box.</summary>
    private SKMatrix ToBox(Texture texture)
    {
        var part = Fit == Fit.Marks ? texture.Marks : SKRect.Create(texture.Pixels.X, texture.Pixels.Y);
        var scale = Size / new Vector2(part.Width, part.Height);
        if (Fit != Fit.Stretch)
            scale = new(Math.Min(scale.X, scale.Y));
        return SKMatrix.CreateScaleTranslation(scale.X, scale.Y, -part.MidX * scale.X, -part.MidY * scale.Y);
    }
}
