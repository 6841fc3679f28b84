/*
 * Builds the notice for one level of danger and lends its portrait, caption and skulls to the
 * task's dialog and the introduction. Levels count from 1. A tap on the notice opens the panel of
 * that level through EnterЗ.
 */
namespace Tesmarin.Game.Scene;

/// <summary>A posted notice with the likeness of a wanted man and a skull for each level of danger.</summary>
internal static class Petition
{
    /// <summary>
    /// Read at level - 1, so a fifth level would need a fifth entry.
    /// </summary>
    private static readonly float[] Tilts = [-1.2f, .8f, -.6f, 1.1f];

    public static SceneObject Build(Cast cast, int level) => new Image($"petition{level}")
    {
        new Image(Outlaw(level)).Sized(216).At(0, -40),
        new Label(Difficulty(cast, level)).Lettered(Lettering.Body.OfSize(30), 204, 46).At(0, 108),
        Skulls(level).At(0, 166),
    }.Turned(Tilts[level - 1]).Called($"EnterЗ{level}").Runs(() => cast.Screens.EnterЗ(level));

    public static Image Likeness(int level, float side) => new Image(Outlaw(level)).Sized(side).With(new PictureFrame(side));

    /// <summary>
    /// Level 1 reads entry 7 and level 4 entry 10.
    /// </summary>
    public static Caption Difficulty(Cast cast, int level) => cast.Captions.Задания[6 + level];

    public static Row Skulls(int level) => new(2) { Enumerable.Range(0, level).Select(_ => new Image("danger-mark")) };

    private static Sprite Outlaw(int level) => $"outlaw{level}";
}
