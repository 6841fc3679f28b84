namespace Tesmarin.Platform;

/// <summary>A camera with its canvas. The screen is shown while the camera is active.</summary>
public sealed class Screen : SceneObject
{
    public Screen(string camera, string canvas)
    {
        (Name, Active) = (camera, false);
        Add(Canvas = new() { Name = canvas });
    }

    /// <summary>Holds the screen's objects, placed from the top left corner.</summary>
    public SceneObject Canvas { get; }
}
