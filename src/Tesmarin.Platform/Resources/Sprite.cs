namespace Tesmarin.Platform;

/// <summary>
/// A picture, by resource name. The name is its identity; its pixels are the <see cref="SpriteLibrary"/>'s business.
/// </summary>
public readonly record struct Sprite(string Name)
{
    public static implicit operator Sprite(string name) => new(name);

    public override string ToString() => Name;
}
