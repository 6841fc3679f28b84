/*
 * Makes the moves for the shuriken, the bomb and the drink, for the man who uses them and the man
 * who suffers them. A thrower's move is handed to the effect that flies the missile, while the
 * victim's move is keyed to the same strike or burst time, so the two must start together. The
 * moves all end at Length in Ready and Guard. None of them sets Feet, so the feet stay as
 * self.Pose has them.
 */
using Tesmarin.Game.Fight;
using static Tesmarin.Game.Scene.Postures;

namespace Tesmarin.Game.Scene;

// The extra weapons, used and suffered.
internal static partial class Opening
{
    /// <summary>
    /// ShurikenStrikes ends the missile's flight and starts the wound and the recoil; moving it
    /// shifts both men's parts at once.
    /// </summary>
    public const float Length = 1.18f, ShurikenStrikes = .5f;

    /// <summary>
    /// The bomb's flight ends here, and Flinch reaches its cowering pose and its look of pain at
    /// the same time.
    /// </summary>
    private const float BombBursts = .8f;

    /// <summary>
    /// The move is built first because the effect needs it. The flight fills .25 to .5 s, up to the
    /// instant TakeShuriken reacts.
    /// </summary>
    public static Move ThrowShuriken(Performer self)
    {
        const float Leaves = .25f;
        var move = Throw(self, Leaves, cocked: new(196, 130, 0), loosed: new(4, 222, 0));
        self.Effects.Shuriken(self, move, new(Leaves, ShurikenStrikes), ShurikenTarget(self.Foe));
        return move;
    }

    public static Move ThrowBomb(Performer self)
    {
        const float Leaves = .3f;
        var move = Throw(self, Leaves, cocked: new(150, 190, 0), loosed: new(2, 212, 0));
        // Aimed at a fixed spot by the foe, 70 above the ground, and not at his body as the
        // shuriken is.
        self.Effects.Bomb(self, move, new(Leaves, BombBursts), self.Foe.ToCanvas(new(210, -70)));
        return move;
    }

    /// <summary>
    /// He holds guard until the strike, is bent back by .62 and recovers by Length. Face keys do
    /// not blend, so the pain shows exactly at ShurikenStrikes.
    /// </summary>
    public static Move TakeShuriken(Performer self)
    {
        var style = self.Style;
        ShowShurikenWound(self);
        return new(self.Pose)
        {
            Body = { { ShurikenStrikes, Ready }, { .62f, Arched.Up(-24), Ease.Out }, { .84f, Reeling }, { Length, Ready } },
            Arms =
            {
                { ShurikenStrikes, style.Guard },
                { .64f, style.Flung, Ease.Out },
                { .74f, style.Flung },
                { Length, style.Guard },
            },
            Face = { { ShurikenStrikes, Face.Pain }, { 1, Face.Calm } },
        };
    }

    public static void ShowShurikenWound(Performer victim)
    {
        // The wound sits on the very point the thrower aimed at, since both ask ShurikenTarget.
        victim.Effects.Wound(ShurikenStrikes, victim, ShurikenTarget(victim), critical: false, Blow.Marks[1]);
        victim.Effects.Announce(ShurikenStrikes, .68f, victim, victim.Fighter.Number, Tidings.Damage);
    }

    /// <summary>
    /// The arm is up from .76 to .94, on both sides of the burst at .8, and the push backwards
    /// comes only after it. No effect is queued here; ThrowBomb does that.
    /// </summary>
    public static Move Flinch(Performer self)
    {
        var (style, shielding) = (self.Style, self.Style.Aside.WithNear(-26, 150, -20));
        return new(self.Pose)
        {
            Body =
            {
                { .4f, Ready },
                { .6f, Gathered },
                { BombBursts, Cowering },
                { .9f, Cowering.Forward(-26), Ease.Out },
                { Length, Ready },
            },
            Arms = { { .48f, style.Guard }, { .76f, shielding }, { .94f, shielding }, { Length, style.Guard } },
            Face = { { .6f, Face.Effort }, { BombBursts, Face.Pain }, { 1.08f, Face.Calm } },
        };
    }

    public static Move Drink(Performer self)
    {
        var (style, aside) = (self.Style, self.Style.Aside);
        var (drinking, draining) = (new Trunk(-8, 300, -8, -22), new Trunk(-12, 302, -13, -30));
        // One spell serves the effect and the move's Clasps. Its ends match the two AtSash keys
        // below, so the hand is at the sash when it takes hold and when it lets go.
        var clasps = new Spell(.1f, 1.05f);

        self.Effects.Sake(self, clasps);
        self.Effects.Announce(.5f, .68f, self, self.Fighter.Number, Tidings.Healing);
        return new(self.Pose)
        {
            Body =
            {
                { .16f, Tall },
                { .38f, drinking },
                { .52f, drinking.Up(-4) },
                { .64f, draining },
                { .76f, draining.Up(-4) },
                { .88f, draining },
                { Length, Ready },
            },
            Arms =
            {
                { .1f, AtSash(aside, aim: -80) },
                { .22f, aside.WithNear(14, 150, -100) },
                { .38f, aside.WithNear(-30, 138, -190) },
                { .88f, aside.WithNear(-44, 144, -212) },
                { 1.05f, AtSash(aside, aim: -80) },
                { Length, style.Guard },
            },
            Stowed = { { .1f, 1 }, { 1.05f, 1 }, { 1.13f, 0 } },
            Clasps = clasps,
            Bares = new(.3f, .94f),
        };
    }

    /// <summary>The near hand takes the thing from his sash, swings back and slings it underarm.</summary>
    private static Move Throw(Performer self, float leaves, Reach cocked, Reach loosed)
    {
        // Keys are set around leaves, which must lie between .15 and .52 to keep them in time
        // order: the arm is cocked at leaves - .09, after the sash at .06, and the body stretches
        // at leaves + .2, before .72. Clasps ends at leaves, and Covers leaves out the end, so the
        // hand is empty as the flight begins.
        var (style, aside) = (self.Style, self.Style.Aside);
        var thrown = aside.Turned(14) with { Near = loosed, Free = 1 };
        return new(self.Pose)
        {
            Body =
            {
                { leaves - .11f, Coiled },
                { leaves + .03f, Lunging },
                { leaves + .2f, Stretched.Up(8), Ease.Out },
                { .72f, Lunging },
                { Length, Ready },
            },
            Arms =
            {
                { .06f, AtSash(Hold.Blend(style.Guard, aside, .5f), aim: 0) },
                { leaves - .09f, aside with { Near = cocked, Free = 1 }, Ease.Out },
                { leaves, thrown, Ease.Linear },
                { leaves + .16f, thrown with { Near = loosed.Turned(-9) }, Ease.Out },
                { .7f, thrown },
                { .94f, AtSash(aside, aim: -20) },
                { Length, style.Guard },
            },
            Face = { { .1f, Face.Effort }, { .7f, Face.Calm } },
            Stowed = { { .06f, 1 }, { .92f, 1 }, { 1.02f, 0 } },
            Clasps = new(.04f, leaves),
        };
    }

    /// <summary>
    /// Only the near hand is placed, at one spot for taking and putting back; the rest of the hold
    /// is kept.
    /// </summary>
    private static Hold AtSash(Hold hold, float aim) => hold.WithNear(68, 134, aim);

    /// <summary>
    /// Measured on his guard pose, whatever he is doing now, so thrower and victim get the same
    /// point.
    /// </summary>
    private static Vector2 ShurikenTarget(Performer victim) =>
        Technique.Pommel.OnBody(victim, OnGuard(victim.Style)) + new Vector2(0, 20);
}
