namespace Tesmarin.Platform;

/// <summary>The pattern of an object of which copies are made while the game runs.</summary>
public sealed class Template(Func<SceneObject> build)
{
    public SceneObject CopyInto(SceneObject parent)
    {
        var copy = build();
        parent.Add(copy);
        return copy;
    }
}
