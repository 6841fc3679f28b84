using Tesmarin.Art.Sheets;
using Tesmarin.Game.Common;
using Tesmarin.Game.Fight;
using Tesmarin.Game.Items;
using Tesmarin.Game.Scene;
using Tesmarin.Platform;
using static Tesmarin.Game.Scene.Postures;

namespace Tesmarin.Art.Places;

/// <summary>
/// The game's own fighters, posed for the pictures of the story; their parts must have been baked first. Each stands on the
/// origin, the hero facing right and his foes left.
/// </summary>
internal static class Players
{
    /// <summary>The hero's rise, told in what he wears.</summary>
    public static readonly Attire
        Pauper = Attire.Of(null, null, null),
        Drifter = Attire.Of(Комплект.Универсал, 1, 2) with { Helmet = null },
        Retainer = Attire.Of(Комплект.Универсал, 2, 2) with { Helmet = null },
        Householder = Attire.Of(Комплект.Танк, 2, 2),
        Plotter = Attire.Of(Комплект.Танк, 3, 3),
        General = Attire.Of(Комплект.Танк, 4, 4);

    public static Pose Standing(Style style) => new(Upright, Apart, style.AtEase) { Clasps = true };

    public static Pose Guarding(Style style) => OnGuard(style);

    public static Pose Striking(Style style) => new(Gathered, Planted, style.Raised, Face.Effort);

    public static Pose Cutting(Style style) => new(Lunging, Wide, style.Cut, Face.Effort);

    public static Pose Parrying(Style style) => new(Pressed, Planted, style.HighParry, Face.Effort);

    public static Pose Barring(Style style) => new(Braced, Planted, style.CloseParry);

    /// <summary>The sword held high towards what is to be taken, the other hand on the hip.</summary>
    public static Pose Commanding(Style style) =>
        new(Tall, Narrow, new Hold(new(-22, 215, -56)).WithNear(97, 128, 60)) { Clasps = true };

    public static Pose Brooding(Style style) => new(Kneeling with { Nod = 8 }, OnOneKnee, style.Propped);

    public static Pose Beaten(Style style) => new(Bowed, OnOneKnee, style.Propped, Face.Pain);

    public static Drawing Hero(Attire attire, Func<Style, Pose> pose) => Posed(Swordsman(attire, Costume.OfHero), pose);

    /// <param name="build">Which of the stage's opponents, if it has several.</param>
    public static Drawing Foe(int stage, Func<Style, Pose> pose, int build = 0)
    {
        var foe = Stages.All[stage].Roster.Builds[build];
        return Posed(foe.Attire is { } attire ? Swordsman(attire, Costume.OfOpponent) : Boss(foe.BossAttire!.Value), pose)
            .Mirrored();
    }

    private static Figure Swordsman(Attire attire, Func<Attire, Costume> costume)
    {
        var outfit = new Outfit("");
        outfit.Dress(attire);
        return Figure.Of(outfit, costume);
    }

    private static Figure Boss(BossAttire attire)
    {
        var outfit = new BossOutfit();
        outfit.Dress(attire);
        return Figure.Of(outfit);
    }

    private static Drawing Posed(Figure figure, Func<Style, Pose> pose)
    {
        figure.Show(pose(figure.Armament.Style));
        using var easel = new Easel([figure.At(Stage.Centre.X, Stage.Size.Y - 30)]);
        return easel.Sketch().At(-figure.Position.X, -figure.Position.Y);
    }
}
