/*
 * Derives makeshift widgets from what a control already carries, chiefly its name, and chains them
 * onto scene objects as extension methods.
 */
namespace Tesmarin.Game.Scene;

/// <summary>Bare stand-ins that keep a screen playable until it is drawn.</summary>
internal static class Draft
{
    public static Plaque Key(string name = "") => new Plaque(new Caption(name)).Called(name);

    public static T Keyed<T>(this T control) where T : SceneObject => control.Wears(new Plaque(new Caption(control.Name)));

    /// <summary>
    /// Five cells of 370 fill the width of 1850, and eleven rows of 90 fit the height of 1000, so
    /// 55 controls have room.
    /// </summary>
    public static SceneObject Keys(params SceneObject[] controls) => new Grid(5, new(370, 90)).Sized(1850, 1000).At(Stage.Centre).With(controls);

    public static SceneObject Asks(this SceneObject panel, params SceneObject[] controls) =>
        panel.With(new Dialog { new Column(8).With(controls) }.Set(dialog => dialog.OnTop = true));

    public static Label Plain(this Label label) => label.Lettered(Lettering.Light, 300, 60);

    public static SceneObject Plain(this Common.StatLabels values) =>
        new StatTable(values.Life, values.Protection, values.Intuition, values.Agility, values.Damage, 3);
}
