namespace Tesmarin.Game.Scene;

/// <summary>Gives a look to the plain widgets that the game's components make.</summary>
internal static class Dressing
{
    /// <summary>Gives an object the look and the size of a widget, as in <c>button.Wears(new Plaque(caption))</c>.</summary>
    public static T Wears<T>(this T self, SceneObject look) where T : SceneObject =>
        self.Sized(look.Size.X, look.Size.Y).With(look);

    public static Image Showing(this Image image, Sprite sprite) => image.Set(it => it.Sprite = sprite);

    public static Label Showing(this Label label, Caption caption) => label.Set(it => it.Caption = caption);

    public static Label Showing(this Label label, int number) => label.Set(it => it.Show(number));
}
