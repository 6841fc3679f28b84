/*
 * Plays the duel's motions in an Arena and checks what is drawn: grip and footing, the moment and
 * place of a hit, masks and banners, sprites, and independence from the frame rate. A test builds
 * an arena for a hero's set and a kind of opponent, fires triggers through Play, and reads poses
 * or placements at chosen times. Those times matter, since several tests look just before and just
 * after an event. TakePlaces resets the fighters between fights.
 */
using Tesmarin.Game.Fight;
using Tesmarin.Game.Items;
using Tesmarin.Game.Scene;
using static Tesmarin.Game.Fight.Triggers;

namespace Tesmarin.Tests.Scene;

public sealed class DuelTests
{
    private static readonly string[] Answers = [Hit, Block, Dodge];

    /// <summary>An opponent for each kind of weapon, the boss's three included.</summary>
    private static readonly Dictionary<string, Build> Opponents = Stages.All.Values.SelectMany(stage => stage.Roster.Builds)
        .GroupBy(build => build.Attire is { } attire ? $"{attire.WeaponForm}" : $"Boss {build.BossAttire?.WeaponForm}")
        .ToDictionary(kind => kind.Key, kind => kind.First());

    /// <summary>
    /// Crosses the hero's sets with the kinds of opponent. Only the key travels as test data; the
    /// test looks the build up in Opponents.
    /// </summary>
    public static IEnumerable<object[]> Pairings =>
        from set in Enum.GetValues<Комплект>() from opponent in Opponents.Keys select new object[] { set, opponent };

    /// <summary>Every opponent once, the hero's sets taking turns.</summary>
    public static IEnumerable<object[]> SomePairings =>
        Opponents.Keys.Select((opponent, i) => new object[] { (Комплект)(i % 4), opponent });

    [Theory, MemberData(nameof(SomePairings))]
    public void Through_every_motion_hands_keep_their_grip_and_feet_their_ground(Комплект set, string opponent)
    {
        using var arena = new Arena(set, Opponents[opponent]);
        // Faults gather over the whole run and are asserted once at the end, so a single failure
        // lists all that went wrong.
        var faults = new List<string>();
        Examiner[] examiners = [new(arena.Hero), new(arena.Opponent)];
        // AddRange enumerates at once, so the faults are read while the frame that caused them
        // still stands. An examiner compares with its previous call, and must therefore be asked
        // once a frame.
        arena.Stepped += () => faults.AddRange(examiners.SelectMany(examiner => examiner.Faults()).Concat(arena.MissingSprites));

        arena.Play(arena.Hero, Duel.WarCry, Duel.WarCry, 2);
        foreach (var (trigger, answer) in new[] { (ThrowShuriken, HitByShuriken), (ThrowBomb, null), (DrinkSake, null) })
            BothWays(arena, lead => arena.Play(lead, trigger, answer, 1.2f));
        arena.Advance();
        foreach (var mark in (Sprite[])[Blow.Marks[0], Blow.CriticalMark])
        {
            // No rules run here to choose a mark, so the test sets it on both men; the blows are
            // then played once with an ordinary mark and once with the critical one.
            arena.Hero.Mark.Sprite = arena.Opponent.Mark.Sprite = mark;
            foreach (var (blow, answer) in from blow in Blows from answer in Answers select (blow, answer))
                BothWays(arena, lead => arena.Play(lead, blow, answer, 1.5f));
        }

        (string, string)[] endings = arena.Opponent == arena.Fighters.Толстяк
            ? [(FinishBoss, BossDies)]
            : [(Finish, Dies1), (Finish, Dies2), (Finish, Dies3), (SweepingFinish, SweepingFinish)];
        // For the hero a blow is followed by a separate finish; for the opponent the blow itself
        // is played again, answered by the hero's death.
        foreach (var blow in Blows)
        {
            foreach (var (finish, death) in endings)
                End(arena.Hero, blow, finish, death);
            End(arena.Opponent, blow, blow, HeroDies);
        }

        // Comes last because the hero is left dead: no TakePlaces follows to set him up again.
        arena.Play(arena.Opponent, ThrowShuriken, HeroDies, 1.7f);

        // A fault that lasts for many frames in one state repeats the same text, so Distinct keeps
        // it to one line.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        // The finish is triggered half a second into the opening blow. TakePlaces then moves both
        // men at a stroke, which would look like sliding feet and flipping joints, so the
        // examiners must forget the last frame before Advance steps the stage again.
        void End(Fighter winner, string blow, string finish, string death)
        {
            arena.Play(winner, blow, Hit, .5f);
            arena.Play(winner, finish, death, 4.5f);
            arena.Fighters.TakePlaces();
            Array.ForEach(examiners, examiner => examiner.Forget());
            arena.Advance();
        }
    }

    [Theory, MemberData(nameof(Pairings))]
    public void A_blow_is_on_the_other_man_when_his_life_drops_and_its_number_rises_over_his_head(Комплект set, string opponent)
    {
        using var arena = new Arena(set, Opponents[opponent]);
        arena.Advance();
        foreach (var blow in Blows)
        {
            BothWays(arena, lead =>
            {
                var victim = lead == arena.Hero ? arena.Opponent : arena.Hero;
                var (attacker, struck) = (Arena.FigureOf(lead), Arena.FigureOf(victim));
                // Brackets the moment of the hit. At 120 frames a second .48 s is 58 frames, with
                // number and mark still hidden; the next .03 s adds 4, and by frame 62, about .52
                // s, both must show. The first check also requires that those of the previous blow
                // have gone.
                arena.Play(lead, blow, Hit, .48f);
                var (waist, neck) = (struck.Skeleton.Torso.Place, struck.Skeleton.Head.Place);
                Assert.False(victim.Number.Enabled || victim.Mark.Enabled);
                arena.Wait(.03f);
                Assert.True(victim.Number.Enabled && victim.Mark.Enabled);

                // A pommel strike lands with the butt of the weapon, the other blows with its tip.
                var end = attacker.Skeleton.Weapon.Along(blow == PommelStrike ? attacker.Armament.Butt : attacker.Armament.Tip);
                // Measured on the canvas, because the two figures have their own positions and
                // scales: how far the weapon's end is, sideways, from the middle of the victim's
                // trunk. His girth is the allowance on either side.
                var miss = Arena.OnCanvas(lead, end).X - Arena.OnCanvas(victim, (waist + neck) / 2).X;
                Assert.InRange(miss, -struck.Build.Girth, struck.Build.Girth);
                // Y grows downwards, so the range runs from 40 above the neck down to the waist.
                Assert.InRange(end.Y, neck.Y - 40, waist.Y);
                // Looks at the number at about .52, .92 and 1.32 s, to see that it stays over the
                // head while it rises and the body moves. A positive Y here means that the number
                // is above the head.
                foreach (var wait in (float[])[0, .4f, .4f])
                {
                    arena.Wait(wait);
                    var above = Arena.OnCanvas(victim, struck.Skeleton.Head.Place) - victim.Number.Position;
                    Assert.InRange(above.X, -struck.Build.Girth, struck.Build.Girth);
                    Assert.InRange(above.Y, 150, 360);
                }

                // Brings the total to about 1.5 s, the time the other tests give a blow, before
                // the next one starts.
                arena.Wait(.2f);
            });
        }
    }

    [Fact]
    public void A_hero_killed_by_a_shuriken_as_it_is_thrown_stands_until_it_strikes()
    {
        using var arena = new Arena(Комплект.Танк, Opponents["Katana"]);
        var hero = Arena.FigureOf(arena.Hero);
        // Both of the hero's triggers, the hit and the death, are set before the first step, so
        // the death is already waiting while the shuriken is in the air.
        arena.Hero.Animator.SetTrigger(HitByShuriken);
        arena.Play(arena.Opponent, ThrowShuriken, HeroDies, .45f);
        Assert.Equal(
            (Face.Calm, true, false), (hero.Pose.Face, arena.Fighters.ДопОружиеСюрикэн.Enabled, arena.Hero.Number.Enabled));

        // The strike falls between .45 s, when he is calm and no number shows, and .55 s, when his
        // face is in pain and the number is up.
        arena.Wait(.1f);
        Assert.Equal((Face.Pain, true), (hero.Pose.Face, arena.Hero.Number.Enabled));
    }

    [Fact]
    public void Only_an_opponent_in_the_set_of_the_hero_wears_a_banner()
    {
        using var arena = new Arena(Комплект.Крит, Opponents["Naginata"]);
        Assert.True(Arena.FigureOf(arena.Opponent).Bannered);

        // Changing the hero's set alone must take the banner from the opponent, who is not dressed
        // again and for whom no frame is stepped.
        arena.Fighters.HeroOutfit.Dress(Attire.Of(Комплект.Танк, 1, 1));
        Assert.False(Arena.FigureOf(arena.Opponent).Bannered);
    }

    [Fact]
    public void The_giant_lies_unmasked_and_comes_back_masked()
    {
        using var arena = new Arena(Комплект.Танк, Opponents["Boss Club"]);
        var mask = arena.Fighters.BossOutfit.ТолстякШлем;
        arena.Advance();
        // With the mask itself disabled its sprite is still drawn twice while the giant lies
        // there; after TakePlaces it is drawn once, by the enabled mask.
        arena.Play(arena.Hero, FinishBoss, BossDies, 4.5f);
        Assert.Equal((false, 2), (mask.Enabled, Pieces()));

        arena.Fighters.TakePlaces();
        Assert.Equal((true, 1), (mask.Enabled, Pieces()));

        int Pieces() => arena.Seen.Count(seen => (seen.Item as Image)?.Sprite == mask.Sprite);
    }

    [Fact]
    public void A_masked_man_pulls_his_mask_down_to_drink_and_up_again()
    {
        using var arena = new Arena(Комплект.Ловкач, Opponents["Katana"]);
        var mask = arena.Fighters.HeroOutfit.Шлем.Sprite!.Value;
        // Looks in the middle of the drink, at .6 s, when the sprite with the suffix \"-bared\"
        // must have replaced the mask, and again at 1.2 s, when they must have changed back.
        arena.Play(arena.Hero, DrinkSake, null, .6f);
        Assert.Equal((false, true), (Shows(mask), Shows($"{mask}-bared")));

        arena.Wait(.6f);
        Assert.Equal((true, false), (Shows(mask), Shows($"{mask}-bared")));

        bool Shows(Sprite sprite) => arena.Seen.Any(seen => (seen.Item as Image)?.Sprite == sprite);
    }

    [Fact]
    public void Whatever_anyone_can_wear_has_all_its_parts_and_faces()
    {
        using var arena = new Arena(Комплект.Танк, Opponents["Katana"]);
        var sets = from set in Enum.GetValues<Комплект>() from tier in Enumerable.Range(1, 4) select Attire.Of(set, tier, tier);

        foreach (var build in Rosters.Builds)
            Check(() => arena.Fighters.BringOn(build));
        foreach (var attire in sets.Append(Attire.Of(null, null, null)))
            Check(() => arena.Fighters.HeroOutfit.Dress(attire));

        // Tries all faces on both men after each change of clothes. No step is needed, as
        // MissingSprites reads the tree directly, hidden images included.
        void Check(Action dress)
        {
            dress();
            foreach (var face in Enum.GetValues<Face>())
            {
                BothWays(arena, fighter => Arena.FigureOf(fighter).Show(Arena.FigureOf(fighter).Pose with { Face = face }));
                Assert.Empty(arena.MissingSprites);
            }
        }
    }

    [Fact]
    public void The_frame_rate_changes_nothing_that_is_seen()
    {
        // The times played are whole frames at both rates, so the pictures belong to the same
        // instant: 1.5 s is 45 or 216 frames, and 2/3 s is 20 or 96. Other rates could round to
        // different times and fail for that reason alone.
        var (slow, fast) = (SeenAt(30), SeenAt(144));

        Assert.Equal(slow.Select(thing => thing.Sprite), fast.Select(thing => thing.Sprite));
        // Zip would silently drop the tail of a longer list; the comparison of sprites before it
        // has already proved the lengths equal.
        Assert.All(slow.Zip(fast), pair => Assert.InRange(Vector2.Distance(pair.First.Place, pair.Second.Place), 0, .5));

        static List<(Sprite? Sprite, Vector2 Place)> SeenAt(int framesPerSecond)
        {
            using var arena = new Arena(Комплект.Танк, Opponents["Naginata"], framesPerSecond);
            arena.Opponent.Mark.Sprite = Blow.CriticalMark;
            arena.Advance();
            arena.Play(arena.Hero, OverheadCut, Hit, 2 / 3f);
            return [.. arena.Seen.Select(seen => ((seen.Item as Image)?.Sprite, seen.Matrix.Translation))];
        }
    }

    [Fact]
    public void The_dead_lie_still_until_the_next_fight_which_begins_as_the_first_did()
    {
        using var arena = new Arena(Комплект.Ловкач, Opponents["Katana"]);
        var (hero, first) = (Arena.FigureOf(arena.Hero), Picture());
        arena.Advance();
        arena.Play(arena.Hero, HeroDies, null, 1.75f);
        var fallen = hero.Pose;

        // Further triggers, even a second death, must leave the fallen man's pose exactly as it
        // was.
        arena.Play(arena.Hero, Advance, null, .3f);
        arena.Play(arena.Hero, HeroDies, null, .3f);
        Assert.Equal(fallen, hero.Pose);

        arena.Play(arena.Opponent, Dies2, null, 2.6f);
        arena.Fighters.TakePlaces();
        Assert.Equal(first, Picture());

        // A set, so the order of drawing does not count, but sprites and matrices must match
        // exactly.
        HashSet<(Sprite?, Matrix3x2)> Picture() => [.. arena.Seen.Select(seen => ((seen.Item as Image)?.Sprite, seen.Matrix))];
    }

    /// <summary>
    /// One after the other, not together: the hero's turn is over before the opponent's begins.
    /// </summary>
    private static void BothWays(Arena arena, Action<Fighter> play)
    {
        play(arena.Hero);
        play(arena.Opponent);
    }
}
