using System.Runtime.CompilerServices;

namespace Tesmarin.Platform;

/// <summary>Makes scene objects that bear the name of the property that holds them.</summary>
public static class Named
{
    public static SceneObject Group([CallerMemberName] string name = "") => new() { Name = name };

    /// <summary>A group that starts inactive.</summary>
    public static SceneObject Panel([CallerMemberName] string name = "") => new() { Name = name, Active = false };

    public static Image Image(Sprite? sprite = null, [CallerMemberName] string name = "") => new(sprite) { Name = name };

    public static Label Label(string text = "", [CallerMemberName] string name = "") => new(text) { Name = name };

    public static Slider Slider([CallerMemberName] string name = "") => new() { Name = name };

    public static Toggle Toggle(ToggleGroup? group = null, [CallerMemberName] string name = "") => new(group) { Name = name };
}
