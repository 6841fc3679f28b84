/*
 * Pairs each effect's name with a function that draws it, and leaves the calling of that function
 * to Picture. A method group serves where the drawing needs no arguments; a lambda supplies them
 * where one method yields several variants, as Petal does with different pigments and Slash with
 * different slants. The order of arguments to Dust matters, since puffs are drawn from back to
 * front.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Effects;

/// <summary>What the duel scatters round its fighters. Whatever has a direction flies to the right.</summary>
internal static class EffectsAlbum
{
    /// <summary>
    /// Each read builds a new list of pictures. The shadow's knots span 413 by 49 about the origin,
    /// so they fit its 420 by 54 frame; enlarge both together. Some names are in Cyrillic, whose
    /// letters can look Latin, so copy them rather than retype them.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Centred("ground-shadow", 420, 54, Clouds.Shadow),
        Picture.CutOut("dust1", () => Clouds.Dust(-.8, .1, .85, -.4, .5)),
        Picture.CutOut("dust2", () => Clouds.Dust(.9, -.2, .4, -.75)),
        Picture.CutOut("smoke1", () => Clouds.Smoke(Ash.Lighter(.55)).Mirrored()),
        Picture.CutOut("smoke2", () => Clouds.Smoke(Ash.Mix(LandLine, .3))),
        Picture.CutOut("bomb-burst", Flashes.Burst),
        Picture.CutOut("spark", Flashes.Spark),
        Picture.CutOut("spark-streak", Flashes.Streak),
        Picture.CutOut("impact-rays", Flashes.Rays),
        Picture.CutOut("speed-lines", Flashes.SpeedLines),
        Picture.CutOut("кровь", Splashes.Critical),
        Picture.CutOut("кровь1", () => Splashes.Slash(slant: 52)),
        Picture.CutOut("кровь2", Splashes.Whirl),
        Picture.CutOut("кровь3", () => Splashes.Slash(slant: -28)),
        Picture.CutOut("кровь4", Splashes.Claw),
        Picture.CutOut("finishing-stroke", Splashes.FinishingStroke),
        Picture.CutOut("blade-gleam", Splashes.Gleam),
        Picture.CutOut("ink-drop", () => Splashes.Drop(9, Sumi)),
        Picture.CutOut("petal-red", () => Splashes.Petal(Vermilion, Crimson)),
        Picture.CutOut("petal-pink", () => Splashes.Petal(Shell, Sakura.Mix(Vermilion, .2))),
        Picture.CutOut("petal-gold", () => Splashes.Petal(PaleGold, Gold)),
        Picture.CutOut("petal-violet", () => Splashes.Petal("#d9c4ea", "#8a62b0")),
        Picture.CutOut("leaf-green", Motes.BambooLeaf),
        Picture.CutOut("leaf-red", () => Maples.OneLeaf(26, Vermilion)),
        Picture.CutOut("leaf-gold", () => Maples.OneLeaf(26, Gold)),
        Picture.CutOut("snowflake", Motes.Snowflake),
        Picture.CutOut("raindrop", Motes.Raindrop),
        Picture.CutOut("thistledown", Motes.Thistledown),
        Picture.CutOut("ember", Motes.Ember),
        Picture.CutOut("firefly", Motes.Firefly),
        Picture.CutOut("stone", Motes.Stone),
    ];
}
