using System.Collections;

namespace Tesmarin.Platform;

/// <summary>A node of the scene tree. Its children are drawn over it in the order in which they were added.</summary>
public partial class SceneObject : IEnumerable<SceneObject>
{
    private readonly List<SceneObject> children = [];
    private List<Component>? components;

    /// <summary>Its own components, and its active children that have something to step: the rest of the tree is skipped.</summary>
    private int stepping;

    public string Name { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>An inactive object and all under it is not drawn, not tapped and takes no frame steps.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value && stepping > 0)
                Parent?.CountStepping(value ? 1 : -1);
            Reveal(ref field, value);
        }
    } = true;

    /// <summary>A disabled object and all under it is not drawn and not tapped, but stays active.</summary>
    public bool Enabled { get; set => Reveal(ref field, value); } = true;

    public bool ActiveInHierarchy => Active && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>On a root: whether anything that can be seen has changed since the flag was last cleared.</summary>
    internal bool Stale { get; set; } = true;

    internal bool Visible => Active && Enabled;

    public void Add(SceneObject child)
    {
        child.Destroy();
        child.Parent = this;
        children.Add(child);
        if (child is { Active: true, stepping: > 0 })
            CountStepping(1);
        ChildrenChanged();
        Invalidate();
    }

    public void Add(IEnumerable<SceneObject> more)
    {
        foreach (var child in more)
            Add(child);
    }

    public void Add(Component component)
    {
        (components ??= []).Add(component);
        CountStepping(1);
    }

    /// <summary>Takes the object, with everything under it, out of the scene.</summary>
    public void Destroy()
    {
        if (Parent is not { } parent)
            return;

        parent.Invalidate();
        parent.children.Remove(this);
        Parent = null;
        if (Active && stepping > 0)
            parent.CountStepping(-1);
        parent.ChildrenChanged();
    }

    public IEnumerator<SceneObject> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Steps the object's components, then its children's.</summary>
    internal void Step(in Frame frame)
    {
        for (var i = 0; i < components?.Count; i++)
            components[i].Step(frame);

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child is { Active: true, stepping: > 0 })
                child.Step(frame);

            // A child that destroyed itself has left its place to the next one.
            if (child.Parent != this)
                i--;
        }
    }

    /// <summary>Runs when a child has come or gone.</summary>
    protected virtual void ChildrenChanged()
    {
    }

    /// <summary>Asks for the frame to be painted again, if the object can be seen.</summary>
    protected internal void Invalidate()
    {
        for (var node = this; node is { Visible: true }; node = node.Parent)
            node.Stale = true;
    }

    /// <summary>Sets a field that affects how the object looks.</summary>
    /// <returns>Whether the value is new.</returns>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        Invalidate();
        return true;
    }

    private void CountStepping(int change)
    {
        var before = stepping > 0;
        stepping += change;
        if (before != stepping > 0 && Active)
            Parent?.CountStepping(before ? -1 : 1);
    }

    private void Reveal(ref bool field, bool value)
    {
        if (field != value)
            Parent?.Invalidate();
        field = value;
    }
}
