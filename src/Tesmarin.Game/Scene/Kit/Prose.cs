namespace Tesmarin.Game.Scene;

/// <summary>Body text for paper, in a box with room for so many lines.</summary>
internal sealed class Prose : Label
{
    private const float LinePitch = 46;

    public Prose(Caption caption, int lines = 2, float width = 760) : base(caption) =>
        this.Lettered(Lettering.Body, width, lines * LinePitch);
}
