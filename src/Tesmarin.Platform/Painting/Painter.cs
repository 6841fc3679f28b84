using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>Paints a view on any Skia canvas: the window's, or a screenshot's.</summary>
public sealed class Painter(SpriteLibrary sprites, FontLibrary fonts) : IDisposable
{
    private const float PressedScale = .965f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly Dictionary<ButtonLook, SKColorFilter> Looks = new()
    {
        [ButtonLook.Hovered] = Grade(saturation: 1.05f, gain: 1.08f, lift: .045f),
        [ButtonLook.Pressed] = Grade(saturation: 1, gain: .82f, lift: 0),
        [ButtonLook.HeldBack] = Grade(saturation: .15f, gain: .55f, lift: .14f),
    };

    private readonly SKPaint paint = new();
    private readonly TextureCache textures = new(sprites);
    private SKColorFilter? look;
    private float opacity;
    private Rendition? rendition;

    public SKCanvas Canvas { get; private set; } = null!;

    public FontLibrary Fonts => fonts;

    internal SpriteLibrary Sprites => sprites;

    public void Dispose()
    {
        paint.Dispose();
        textures.Dispose();
    }

    /// <summary>The paint for the object being drawn, with its opacity and its button's look applied. It serves one stroke.</summary>
    public SKPaint Ink(SKColor colour)
    {
        paint.Reset();
        (paint.Color, paint.ColorFilter, paint.IsAntialias) = (colour.WithAlpha((byte)(colour.Alpha * opacity)), look, true);
        return paint;
    }

    /// <summary>Draws a part of the current image's sprite, given in the sprite's own units from its top left corner.</summary>
    internal void DrawPart(SKRect part, SKRect place, SKColor tint)
    {
        var ink = Ink(tint);

        // A picture's own transparent edge smooths it, and smoothed slices would show their seams.
        ink.IsAntialias = false;
        using var tinting = tint.WithAlpha(255) == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
        if (tinting is not null)
            ink.ColorFilter = look is null ? tinting : SKColorFilter.CreateCompose(look, tinting);

        var texture = textures[rendition!.Value];
        Canvas.DrawImage(texture.Image, texture.ToPixels.MapRect(part), place, Smooth, ink);
    }

    /// <summary>Decodes the pictures of the placements ahead of a paint at the given scale, on any one thread.</summary>
    internal void Prepare(List<Placement> placements, float density)
    {
        Want(placements, density);
        textures.Fetch(card: null);
    }

    internal void Paint(SKCanvas canvas, List<Placement> placements)
    {
        Canvas = canvas;
        var density = canvas.TotalMatrix.ScaleX;
        Want(placements, density);
        textures.Fetch(canvas.Context as GRContext);
        foreach (var placement in placements)
        {
            var state = placement.Button?.Look ?? ButtonLook.Plain;
            var matrix = state == ButtonLook.Pressed
                ? placement.Matrix * Matrix3x2.CreateScale(PressedScale, placement.Button!.Owner.WorldPosition)
                : placement.Matrix;
            (look, opacity, rendition) = (Looks.GetValueOrDefault(state), placement.Opacity, RenditionOf(placement, density));

            canvas.Save();
            canvas.ClipRect(placement.Clip);
            canvas.Concat(matrix.ToSkia());
            placement.Item.Draw(this);
            canvas.Restore();
        }
    }

    private void Want(List<Placement> placements, float density)
    {
        foreach (var placement in placements)
        {
            if (RenditionOf(placement, density) is { } wanted)
                textures.Want(wanted);
        }
    }

    private Rendition? RenditionOf(in Placement placement, float density) => placement.Item is Image { Sprite: { } sprite } image
        ? Rendition.For(sprite, density * placement.Matrix.Magnification() * image.Magnification(sprites))
        : null;

    private static SKColorFilter Grade(float saturation, float gain, float lift)
    {
        var grey = new Vector3(.3f, .59f, .11f) * (1 - saturation) * gain;
        var own = saturation * gain;
        return SKColorFilter.CreateColorMatrix(
        [
            grey.X + own, grey.Y, grey.Z, 0, lift,
            grey.X, grey.Y + own, grey.Z, 0, lift,
            grey.X, grey.Y, grey.Z + own, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }
}
