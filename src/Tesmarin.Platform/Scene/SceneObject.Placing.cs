namespace Tesmarin.Platform;

/// <summary>What becomes of a tap on an object that is not itself a control.</summary>
public enum Taps
{
    /// <summary>It goes on to whatever lies beneath.</summary>
    PassThrough,

    /// <summary>It ends here, as on the scrim behind a dialog.</summary>
    Stop,

    /// <summary>It counts as a tap on the nearest control above in the tree, as a sign does for its house.</summary>
    GoToParent,
}

// An object is a box centred on its position. Its children are placed from that centre.
public partial class SceneObject
{
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>In degrees, clockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    public virtual Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Multiplies down the tree. At 0 the object is not drawn and not tapped.</summary>
    public float Opacity { get; set => Change(ref field, value); } = 1;

    /// <summary>Puts the object, with everything under it, on the layer above all else and outside any clip.</summary>
    public bool OnTop { get; set => Change(ref field, value); }

    /// <summary>Hides whatever of its children lies outside its upright box.</summary>
    public bool Clips { get; set => Change(ref field, value); }

    public Taps Taps { get; set; }

    /// <summary>Present on an object that can be tapped.</summary>
    public Button? Button { get; private set; }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var toParent)
            ? Vector2.Transform(value, toParent)
            : Position;
    }

    internal Matrix3x2 LocalMatrix => Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(Position);

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The object's button, which is made on first asking.</summary>
    public Button AsButton() => Button ??= new(this);

    /// <summary>Settles the object's size and its children's places just before they are needed.</summary>
    protected internal virtual void Arrange(SpriteLibrary sprites)
    {
    }

    /// <summary>The children that can show within a box of the object's own space; all of them unless it knows better.</summary>
    protected internal virtual Range ChildrenWithin(Vector2 least, Vector2 most) => Range.All;

    /// <summary>Draws the object alone, centred on the origin.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }

    protected internal virtual bool Covers(Vector2 point, SpriteLibrary sprites) =>
        Math.Abs(point.X) < Size.X / 2 && Math.Abs(point.Y) < Size.Y / 2;
}
