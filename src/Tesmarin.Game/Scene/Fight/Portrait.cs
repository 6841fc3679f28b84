using SkiaSharp;
using Tesmarin.Game.Fight;

namespace Tesmarin.Game.Scene;

/// <summary>A medallion of whichever of its fighters is on the field. It wears his headgear and winces when he does.</summary>
internal sealed class Portrait : SceneObject
{
    private const float Opening = 73;

    public Portrait(Sprite backdrop, params Fighter[] sitters)
    {
        SceneObject within = [], over = [];
        foreach (var sitter in sitters)
        {
            var figure = sitter.Body.OfType<Figure>().Single();
            var giant = figure.Build == Physique.Boss;
            var (scale, neck) = giant ? (.68f, new Vector2(-14, 50)) : (.84f, new Vector2(0, 44));
            foreach (var part in figure.Torso)
                within.Add(Mirroring(new Cropped().Scaled(scale).At(neck - figure.Build.Neck * scale), part, sitter));

            // A crest may stand out over the ring, but the giant's mane would bury it.
            foreach (var part in figure.Head)
            {
                var (layer, copy) = giant ? (within, new Cropped()) : (over, new Image());
                layer.Add(Mirroring(copy.Scaled(scale).At(neck), part, sitter));
            }
        }

        Add([new Image(backdrop), within, new Image("portrait-ring"), over]);
    }

    private static Image Mirroring(Image copy, Image part, Fighter sitter) =>
        copy.Follows(() => copy.Sprite = sitter.Body.Active ? part.Sprite : null);

    /// <summary>Shows only what lies within the ring.</summary>
    private sealed class Cropped : Image
    {
        private SKRoundRect? opening;

        protected override void Draw(Painter painter)
        {
            var (corner, radius) = ((-Position - new Vector2(Opening)) / Scale, Opening / Scale.X);
            painter.Canvas.ClipRoundRect(opening ??= new(SKRect.Create(corner.X, corner.Y, 2 * radius, 2 * radius), radius));
            base.Draw(painter);
        }
    }
}
