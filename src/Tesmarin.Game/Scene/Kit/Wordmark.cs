/*
 * Draws the title as a brush stroke with letters over it, both centred near the object's own
 * origin. A caller animates it through two values: Write brings the two layers in, and Glint is
 * handed on to the letters. The letters print the same text several times, each pass over the
 * last.
 */
using SkiaSharp;

namespace Tesmarin.Game.Scene;

/// <summary>The game's name in gilt letters on a sweep of ink, 1200 by 360.</summary>
internal sealed class Wordmark : SceneObject
{
    private const float HalfWidth = 600;

    private readonly GiltLabel letters;
    private readonly Image stroke = new("title-stroke");

    public Wordmark(Caption name) =>
        Add([stroke, letters = new GiltLabel(name).Lettered(Lettering.Title.OfSize(212), 960, 260).At(-20, 4)]);

    /// <summary>From 0 to 1: the ink is swept on from the left, and then the letters settle on it.</summary>
    public void Write(float share)
    {
        // The stroke is done at a share of .5, while the letters start at about .23 (.3 / 1.3), so
        // the two overlap. The shift keeps the stroke's left end at -600 as it widens: at a swept
        // of .5 it is 600 wide about -300.
        var (swept, settled) = (Ease.Out(Math.Min(1, 2 * share)), Ease.Out(Math.Max(0, 1.3f * share - .3f)));
        (stroke.Opacity, stroke.Scale, stroke.Position) = (swept, new(swept, 1), new(HalfWidth * (swept - 1), 0));
        (letters.Opacity, letters.Scale) = (settled, new(float.Lerp(1.15f, 1, settled)));
    }

    /// <summary>How far a gleam has run along the letters; there is none at 0 and at 1.</summary>
    public float Glint { get => letters.Glint; set => letters.Glint = value; }

    private sealed class GiltLabel(Caption caption) : Label(caption)
    {
        private const float Weight = 4, Outline = 15, Drop = 7;

        private static readonly SKColor[] Gleam = [SKColors.Transparent, SKColors.White, SKColors.Transparent];

        private static readonly SKShader Gilding = SKShader.CreateLinearGradient(
            new(0, -80), new(0, 70), [Colours.Shell, Colours.PaleGold, Colours.Gold, new(0xffb8782a)], SKShaderTileMode.Clamp);

        public float Glint { get; set => Change(ref field, value); }

        protected override void Draw(Painter painter)
        {
            Print(painter, Colours.Crimson, Outline, drop: Drop);
            Print(painter, Colours.Ink, Outline);
            Print(painter, Colours.Gold, Weight, Gilding);
            if (Glint is <= 0 or >= 1)
                return;

            // At a width of 960 the band's middle runs from -624 to 624, beyond the box's edges at
            // 480.
            var x = (Glint - .5f) * 1.3f * Size.X;
            using var gleam = SKShader.CreateLinearGradient(
                new(x - 90, -30), new(x + 90, 30), Gleam, SKShaderTileMode.Clamp);
            Print(painter, SKColors.White, Weight, gleam);
        }

        /// <summary>
        /// The stroke straddles the outline, so a swell of 15 adds 7.5 on each side. The drop is
        /// undone afterwards, or later passes would shift too.
        /// </summary>
        private void Print(Painter painter, SKColor colour, float swell, SKShader? shader = null, float drop = 0)
        {
            var ink = painter.Ink(colour);
            (ink.Style, ink.StrokeWidth, ink.StrokeJoin) = (SKPaintStyle.StrokeAndFill, swell, SKStrokeJoin.Round);
            ink.Shader = shader;
            painter.Canvas.Translate(0, drop);
            Typeset(painter.Fonts).Draw(painter.Canvas, ink);
            painter.Canvas.Translate(0, -drop);
        }
    }
}
