/*
 * Builds the two moves of one exchange on a common clock: the striker's blow arrives at Contact,
 * both men are held until the same release, and both are back on guard by Length. Each method
 * works out the other's side for itself from his State, so both states must be set before either
 * move is built. Effects are set off during the building, with delays on that clock; the striker
 * shows the rush or the miss, and the man who answers shows the wound, clash, dodge and lettering.
 */
using Tesmarin.Game.Fight;
using static Tesmarin.Game.Scene.Postures;
using static Tesmarin.Game.Scene.Technique;

namespace Tesmarin.Game.Scene;

/// <summary>A blow and the three answers to it. Each man reads the other's trigger, so that the two moves meet.</summary>
internal static class Exchange
{
    public const float Length = 1.38f;

    /// <summary>
    /// Aims at the weapon if the foe blocks, and otherwise at his body as it stands on guard, even
    /// when he dodges, so that the blow goes through the place he has left. The step that Aim
    /// returns must be added to trunk and feet alike, or he would lean away from his own legs.
    /// </summary>
    public static Move Strike(Performer self)
    {
        var (blow, style, foe) = (Of(self.State), self.Style, self.Foe);
        var parried = foe.State == Triggers.Block;
        var target = parried ? blow.OnWeapon(foe) : blow.OnBody(foe, OnGuard(foe.Style));
        var (step, landing) = blow.Aim(self, target, parried);
        // A parried blow has no follow-through: the arms spring back three tenths of the way from
        // the landing to the wind-up.
        var after = parried ? new Key(Checked, _ => Hold.Blend(landing, blow.WindUp.Arms(style), .3f)) : blow.FollowThrough;
        var (woundUp, spent, rests) = (blow.WindUp.Arms(style), after.Arms(style), after.Trunk.Forward(step));

        // What meets nothing is not stopped for an instant.
        var freed = foe.State == Triggers.Dodge ? Contact : ReleaseOf(foe);
        // A cut is given its rush only as a miss, at the height of no one: the pose he comes to
        // rest in is solved beforehand to learn how far along the blade's tip will reach.
        // Comparing freed with Contact is exact, as a dodge assigns that very value.
        if (blow != Cut)
            self.Effects.Rush(.38f, target, self.Facing);
        else if (freed == Contact)
            self.Effects.Miss(.64f, self, self.Solve(new(rests, Wide.Forward(step), spent)).Weapon.Along(self.Armament.Tip).X);
        // After a dodge freed equals Contact, so the two landing keys fall together and there is
        // no hold; the slash then runs on to .62 instead of ending at Contact.
        return new(self.Pose)
        {
            Body =
            {
                { .24f, blow.WindUp.Trunk },
                { .28f, blow.WindUp.Trunk.Forward(-3) },
                { Contact, blow.Landing.Trunk.Forward(step) },
                { freed, blow.Landing.Trunk.Forward(step) },
                { .8f, rests, Ease.Out },
                { .92f, rests.Up(5) },
                { 1.26f, Ready.Forward(-8).Up(-12) },
                { Length, Ready },
            },
            Feet = { { .27f, Contact, Wide.Forward(step) }, { .9f, 1.26f, Planted } },
            Arms =
            {
                { .24f, woundUp },
                { .32f, woundUp.Turned(-5) },
                { Contact, landing, Ease.In },
                { freed, landing },
                { .8f, spent, Ease.Out },
                { .92f, spent.Turned(2) },
                { 1.32f, style.Guard },
            },
            Face = { { .2f, Face.Effort }, { .95f, Face.Calm } },
            Slash = blow == Cut ? new Spell(.41f, freed == Contact ? .62f : Contact) : null,
            Whip = blow == Cut ? new Spell(.32f, Contact) : null,
            Leap = IsCritical(foe) ? (new(.26f, Contact), blow.Spring) : null,
        };
    }

    /// <summary>
    /// Pairs with Strike: the release comes from the same test of the same man, so the weapon and
    /// the body it struck come loose together.
    /// </summary>
    public static Move TakeHit(Performer self)
    {
        var (blow, style) = (Of(self.Foe.State), self.Style);
        var (critical, freed) = (IsCritical(self), ReleaseOf(self));
        // Negative is backwards, and weight shortens the way: at a weight of 1.25 a plain hit
        // knocks him back 51.2 instead of 64.
        var knocked = (critical ? -170 : -64) / self.Build.Weight;
        var (recoil, flung) = (blow.Recoil.Trunk, blow.Recoil.Arms(style));
        // His guard gets seven tenths of the way to a parry by the time the blow lands.
        var tooLate = Hold.Blend(style.Guard, style.CloseParry, .7f);

        // Reckoned from the guard posture, as Strike reckons its target, so that the mark appears
        // where the weapon arrives.
        self.Effects.Wound(Contact, self, blow.OnBody(self, OnGuard(self.Style)), critical);
        self.Effects.Announce(Contact, .9f, self, self.Fighter.Number, critical ? Tidings.Critical : Tidings.Damage);
        return new(self.Pose)
        {
            Body =
            {
                { Contact, Ready },
                { freed, Trunk.Blend(Ready, recoil, .55f), Snap },
                { freed + .18f, recoil.Forward(knocked) },
                { .92f, recoil.Forward(knocked - 6).Up(-8) },
                { 1.06f, Reeling.Forward(knocked) },
                { Length, Ready },
            },
            Feet = { { freed - .01f, freed + .18f, Planted.Forward(knocked) }, { 1.06f, Length, Planted } },
            Arms =
            {
                { .22f, style.Guard },
                { Contact, tooLate },
                { freed, Hold.Blend(tooLate, flung, .25f), Snap },
                { freed + .18f, flung, Ease.Out },
                { .92f, flung.Turned(5) },
                { 1.32f, style.Guard },
            },
            Face = { { Contact, Face.Pain }, { 1.12f, Face.Calm } },
        };
    }

    /// <summary>
    /// The clash is placed by the same OnWeapon that Strike aims at, and the parry is held until
    /// Release, when the striker is freed too. Then the rear foot slides back under the pressure
    /// while the front one stays.
    /// </summary>
    public static Move Block(Performer self)
    {
        var (blow, style) = (Of(self.Foe.State), self.Style);
        var parry = blow.Parry.Arms(style);

        self.Effects.Clash(Contact, blow.OnWeapon(self));
        self.Effects.Announce(Contact, .85f, self, self.BlockWord, Tidings.Word);
        return new(self.Pose)
        {
            Body =
            {
                { .2f, Ready.Up(8) },
                { .44f, blow.Parry.Trunk },
                { Release, blow.Parry.Trunk },
                { .74f, Pressed, Ease.Out },
                { .96f, Braced },
                { 1.3f, Ready },
            },
            Feet = { { Release, .74f, Planted with { Rear = Foot.TurnedOut(-236) } }, { 1, 1.24f, Planted } },
            Arms =
            {
                { .28f, style.Guard.Turned(6) },
                { Contact, parry, Ease.Overshoot },
                { Release, parry },
                { .72f, parry.Turned(blow == Thrust ? 10 : -12), Ease.Out },
                { .9f, parry },
                { 1.3f, style.Guard },
            },
            Face = { { .3f, Face.Effort }, { 1, Face.Calm } },
        };
    }

    public static Move Dodge(Performer self)
    {
        // A greater stature gets a smaller number: 1.2 gives -150. Trunk, feet and rush share it,
        // so they go the same way together.
        var away = -180 / self.Build.Stature;
        var (evasion, style) = (Of(self.Foe.State).Evasion, self.Style);

        self.Effects.Rush(.34f, self.ToCanvas(new(away, -330)), -self.Facing);
        self.Effects.Announce(Contact - .05f, .85f, self, self.DodgeWord, Tidings.Word);
        return new(self.Pose)
        {
            Body =
            {
                { .24f, Crouched },
                { .5f, evasion.Trunk.Forward(away).Up(12) },
                { .68f, evasion.Trunk.Forward(away - 14).Up(-14), Ease.Out },
                { .96f, Braced.Forward(away) },
                { Length, Ready },
            },
            Feet = { { .25f, .52f, Planted.Forward(away) }, { .98f, Length, Planted } },
            Arms =
            {
                { .22f, style.Guard.Turned(8) },
                { .48f, evasion.Arms(style) },
                { .8f, evasion.Arms(style).Turned(4) },
                { 1.3f, style.Guard },
            },
            Face = { { .26f, Face.Effort }, { .8f, Face.Calm } },
            Leap = (new(.25f, .54f), Height: 34),
        };
    }

    /// <summary>Gets there at once and waits.</summary>
    public static float Snap(float share) => Math.Min(1, 4 * share);

    /// <summary>
    /// The mark alone is not enough: the defender must also be in the state of being hit, so a
    /// block or dodge is never held longer.
    /// </summary>
    private static bool IsCritical(Performer defender) =>
        defender.State == Triggers.Hit && defender.Fighter.Mark.Sprite == Blow.CriticalMark;

    /// <summary>A critical blow holds both men longer.</summary>
    private static float ReleaseOf(Performer defender) => IsCritical(defender) ? Release + HitStop / 2 : Release;
}
