namespace Tesmarin.Game.Scene;

/// <summary>
/// A framed sheet, with a title astride its top edge if it is given one. What its initialiser lists is stacked down its
/// middle, and unless it is sized the sheet fits itself round that. What is given to <c>With</c> is placed freely.
/// </summary>
internal class Paper : SceneObject
{
    private const float TitleRoom = 30, WidestTitle = 640, Corner = 70;

    private static readonly Vector2 Margins = new(128, 112);

    private readonly Image sheet = new("paper") { Slice = new(96, 96, Repeats: true) };
    private readonly Stack stack;
    private readonly TitlePlaque? title;
    private Vector2 fitted;

    public Paper(Caption? title = null, float gap = 24)
    {
        Taps = Taps.Stop;
        this.With(sheet, stack = new(gap));
        if (title is not null)
        {
            this.With(this.title = new(title));
            stack.Position = new(0, TitleRoom / 2);
        }
    }

    public override Vector2 Size => base.Size == default ? fitted : base.Size;

    public new void Add(SceneObject child) => stack.Add(child);

    protected override void Arrange(SpriteLibrary sprites)
    {
        fitted = stack.Measure(sprites) + Margins + 2 * stack.Position;
        sheet.Size = Size;

        // On a narrow sheet the title's clouds shrink with its height, which leaves room for the words.
        var titleWidth = Math.Min(WidestTitle, Size.X - 2 * Corner);
        title?.Sized(titleWidth, Math.Clamp(titleWidth / 4.5f, 68, 90)).At(0, 14 - Size.Y / 2);
    }

    private sealed class Stack(float gap) : Column(gap)
    {
        public Vector2 Measure(SpriteLibrary sprites)
        {
            Arrange(sprites);
            return Size;
        }
    }
}
