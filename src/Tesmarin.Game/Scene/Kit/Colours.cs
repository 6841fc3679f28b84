using SkiaSharp;

namespace Tesmarin.Game.Scene;

/// <summary>The pigments of the pictures, for the lettering and the washes that lie on them.</summary>
internal static class Colours
{
    public static readonly SKColor
        Ink = new(0xff1d1a1f), Bark = new(0xff5a3b2b), Shell = new(0xfffbf5e4),
        Vermilion = new(0xffcf4327), Crimson = new(0xff8c2420), Gold = new(0xffdcab45), PaleGold = new(0xfff6dd8e),
        Night = new(0xff16294a), Indigo = new(0xff24477a), Pine = new(0xff1f4538),
        Scrim = new(0xa8120f1c);
}
