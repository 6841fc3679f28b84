/*
 * Paints the title as lettering on an ink stroke and lets a caller animate it through two numbers.
 * Written goes to the Level that holds both stroke and letters, and Glint goes to the nested
 * label. That label prints the same text several times, wide outlines first and narrow gilt last,
 * so the order of the passes is what leaves an outline showing.
 */
using SkiaSharp;

namespace Tesmarin.Game.Scene;

/// <summary>The game's name in gilt letters on a sweep of ink, 1200 by 360.</summary>
internal sealed class Wordmark : SceneObject
{
    private readonly GiltLabel letters;
    private readonly Level writing;

    public Wordmark(Caption name)
    {
        letters = new GiltLabel(name).Lettered(Lettering.Title.OfSize(212), 960, 260);
        Add(writing = new(new Image("title-stroke") { letters.At(-24, 0) }, new(1200, 360)) { Share = 1 });
    }

    /// <summary>How far the brush has come from the left.</summary>
    public float Written { get => writing.Share; set => writing.Share = value; }

    /// <summary>How far a gleam has run along the letters; there is none at 0 and at 1.</summary>
    public float Glint { get => letters.Glint; set => letters.Glint = value; }

    private sealed class GiltLabel(Caption caption) : Label(caption)
    {
        private const float Weight = 4, Outline = 15, Drop = 7;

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

            // The gleam travels 1.3 widths so that it starts and ends beyond the letters. At a
            // width of 960, Glint .5 gives x = 0, while near 0 or 1 the centre lies about 624 out,
            // past the edge at 480.
            var x = (Glint - .5f) * 1.3f * Size.X;
            using var gleam = SKShader.CreateLinearGradient(
                new(x - 90, -30), new(x + 90, 30), [SKColors.Transparent, SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp);
            Print(painter, SKColors.White, Weight, gleam);
        }

        private void Print(Painter painter, SKColor colour, float swell, SKShader? shader = null, float drop = 0)
        {
            // The stroke straddles the edge of each glyph, so a swell of 15 widens it by 7.5 on
            // either side.
            var ink = painter.Ink(colour);
            (ink.Style, ink.StrokeWidth, ink.StrokeJoin, ink.Shader) = (SKPaintStyle.StrokeAndFill, swell, SKStrokeJoin.Round, shader);
            painter.Canvas.Translate(0, drop);
            Typeset(painter.Fonts).Draw(painter.Canvas, ink);
            painter.Canvas.Translate(0, -drop);
        }
    }
}
